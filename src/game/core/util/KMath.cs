namespace Kelp.Utilities;

/// <summary>Every random draw of the game, and its rules for rounding and for "near enough".</summary>
public static class KMath
{
    private const float DefaultTolerance = 0.01f;

    /// <summary>Counts the launches.</summary>
    private static readonly DataContainer<int> _seed = new("_seed", 0);

    /// <summary>A start-up hook: gives each launch its own sequence of draws.</summary>
    public static void Init()
    {
        int launches = _seed.Value;
        _seed.Value = launches + 1;
        Dice.Seed((int)(Clock.FrameTime * 1000 * launches));
    }

    /// <summary>A rounded float draw: both ends are included, and come up half as often as the values between.</summary>
    public static int Random(int min, int max) => Round(Dice.Between(min, max));

    public static float Random(float min, float max) => Dice.Between(min, max);

    public static float RandomFloat(Vector2 range) => Random(range.X, range.Y);

    public static int RandomInt(Vector2 range) => Random((int)range.X, (int)range.Y);

    public static int RandomSign() => Random(0f, 1f) > 0.5f ? 1 : -1;

    public static float RandomByAmplitude(float a) => Random(-a, a);

    public static Vector3 RandomPointInsideBox(Vector3 a, Vector3 b) => new(Random(a.X, b.X), Random(a.Y, b.Y), Random(a.Z, b.Z));

    public static Vector3 RandomPointInsideBox(float x, float y, float z, bool includeNegative = true)
    {
        var corner = new Vector3(x, y, z);
        return RandomPointInsideBox(includeNegative ? -corner : Vector3.Zero, corner);
    }

    public static Vector3 RandomPointInsideBox(float a, bool includeNegative = true) =>
        RandomPointInsideBox(a, a, a, includeNegative);

    public static Vector3 RandomPointInsideBox2D(float a, bool includeNegative = true) =>
        RandomPointInsideBox(a, a, 0, includeNegative);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public static bool Almost(float a, float b, float tolerance = DefaultTolerance) => AlmostZero(a - b, tolerance);

    public static bool Almost(Vector3 a, Vector3 b, float threshold = DefaultTolerance) =>
        AlmostZero(Vector3.Distance(a, b), threshold);

    public static bool AlmostZero(float a, float tolerance = DefaultTolerance) => MathF.Abs(a) < tolerance;

    public static Vector3 Multiply(Vector3 a, Vector3 b) => a * b;
}
