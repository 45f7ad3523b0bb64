namespace Kelp.Content;

internal static class Layers
{
    public const int Default = 0;
    public const int Jellies = 1;
    public const int Walls = 2;

    /// <summary>The chain popups, which have a camera of their own that does not shake.</summary>
    public const int Popups = 3;

    private const int FirstTheme = 8;

    /// <summary>All scenes share the level parts, so each carries every theme's scenery, and a camera shows its own.</summary>
    public static int Of(Theme theme) => FirstTheme + Theme.All.IndexOf(theme);
}
