namespace Kelp.Content;

/// <summary>The look of one level scene.</summary>
/// <param name="Backdrop">The view through the well. It stands still while the walls scroll past it.</param>
/// <param name="Drifter">Hangs between the backdrop and the jellies, and scrolls with its level part.</param>
/// <param name="Wall">An opaque tile of the left wall, four to a level part. The right wall mirrors it.</param>
/// <param name="Ornaments">Set on the walls, to tell one level part from the next.</param>
/// <param name="Header">A third of the glaze that runs along the top of the screen.</param>
/// <param name="Accent">The header's colours, for whatever should match it.</param>
public sealed record Theme(
    Sprite Backdrop, Sprite Drifter, Sprite Wall, IReadOnlyList<Sprite> Ornaments, Sprite Header, Swatch Accent)
{
    public static Theme Lagoon { get; } = LagoonArt.Theme();

    public static Theme Candyfloss { get; } = CandyflossArt.Theme();

    public static Theme Aurora { get; } = AuroraArt.Theme();

    public static IReadOnlyList<Theme> All { get; } = [Lagoon, Candyfloss, Aurora];

    internal IEnumerable<Sprite> Sprites => [Backdrop, Drifter, Wall, Header, .. Ornaments];
}
