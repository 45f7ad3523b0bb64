namespace Kelp.Engine;

/// <summary>The ways in which a sprite covers an area.</summary>
internal static class SpriteQuads
{
    /// <param name="texelSize">How large a texel of the border is drawn, if the area has room for it.</param>
    public static void AddStretched(this Mesh mesh, Sprite sprite, Rect area, float texelSize)
    {
        if (sprite.Border == 0)
        {
            mesh.AddQuad(area, sprite.TexCoords, Color.White);
            return;
        }

        float rim = MathF.Min(sprite.Border * texelSize, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var texelRim = new Vector2(sprite.Border) / sprite.Texture.Size;
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
                mesh.AddQuad(Ninth(area, new(rim), column, row), Ninth(sprite.TexCoords, texelRim, column, row), Color.White);
        }
    }

    /// <summary>Begins at the lower left, and cuts the last tiles short.</summary>
    public static void AddTiled(this Mesh mesh, Sprite sprite, Rect area)
    {
        var tiles = area.Size / sprite.Size;
        for (int column = 0; column < tiles.X; column++)
        {
            for (int row = 0; row < tiles.Y; row++)
            {
                var tile = new Vector2(column, row);
                var shown = Vector2.Min(tiles - tile, Vector2.One);
                var place = new Rect(area.Min + tile * sprite.Size, sprite.Size);
                mesh.AddQuad(place.Cropped(shown), sprite.TexCoords.Cropped(shown), Color.White);
            }
        }
    }

    private static Rect Ninth(Rect whole, Vector2 rim, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + rim, whole.Max - rim, whole.Max];
        var min = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
    }
}
