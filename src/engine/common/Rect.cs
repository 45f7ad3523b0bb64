namespace Kelp.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + fractions * Size;

    /// <summary>The lower left part, with these fractions of the width and the height.</summary>
    public Rect Cropped(Vector2 fractions) => new(Min, fractions * Size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
