namespace Kelp.Content;

/// <summary>Every picture in the game. Each family lists its own, and none is painted until its pixels are asked for.</summary>
public static class Art
{
    /// <summary>For painting ahead of time.</summary>
    public static IReadOnlyList<Texture> Textures { get; } = [.. Sprites.Select(sprite => sprite.Texture)];

    private static IEnumerable<Sprite> Sprites =>
    [
        .. Theme.All.SelectMany(theme => theme.Sprites),
        .. JellyArt.Levels.Select(look => look.Sprite),
        .. MascotArt.Sprites,
        .. WindowArt.Sprites,
        .. DoorArt.Sprites,
        .. HudArt.Sprites,
        .. IconArt.Sprites,
        .. EffectArt.Sprites,
    ];
}
