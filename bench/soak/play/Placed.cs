namespace Kelp.Bench;

/// <summary>A jelly as a save knows it.</summary>
internal readonly record struct Placed(int Level, Vector2 Position)
{
    public static Placed Of(Jelly jelly) => new(jelly.Level, jelly.CentralPoint.Position.XY);

    public override string ToString() => $"level {Level} at {Position:F2}";
}
