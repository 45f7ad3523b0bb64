namespace Kelp.Animations;

/// <summary>A range of seconds that several animations share.</summary>
public sealed class DurationData : Asset
{
    public Vector2 value;

    public Vector2 Value => value;
}
