namespace Kelp.Content;

/// <summary>Things to look at in the world.</summary>
internal static class Props
{
    public static Template Picture(Sprite sprite, int order) =>
        Template.Of(sprite.Name).With(new SpriteRenderer { Sprite = sprite, Order = order });

    public static Template Tiles(Sprite sprite, Vector2 size, int order) =>
        Template.Of(sprite.Name).With(new SpriteRenderer { Sprite = sprite, Size = size, IsTiled = true, Order = order });

    /// <summary>The left one as it is painted, and the right one as its mirror image.</summary>
    public static Template Facing(this Template picture, int side) => picture.Scaled(-side, 1);
}
