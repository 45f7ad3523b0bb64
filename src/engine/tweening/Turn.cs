namespace Kelp.Engine;

/// <summary>Turns to given angles, the shortest way or through as many whole turns as they hold.</summary>
internal sealed class Turn(Func<Vector3> get, Action<Vector3> set, Vector3 goal, bool beyond360) : Motion
{
    private Vector3 _from;
    private Vector3 _to;

    public override void Begin(bool isRelative)
    {
        _from = SpellingNearest(isRelative ? Vector3.Zero : goal, get());
        _to = isRelative ? _from + goal : goal;
        if (!isRelative && !beyond360)
            _from = _to - Wrapped(_to - _from);
    }

    public override void Show(float progress) => set(Blend(_from, _to, progress));

    // Every rotation has two sets of angles: a pitch of 120 reads back as (60, 180, 180), and would tumble from there.
    private static Vector3 SpellingNearest(Vector3 wanted, Vector3 angles)
    {
        var other = Wrapped(new Vector3(180 - angles.X, angles.Y + 180, angles.Z + 180));
        return AngleSum(other - wanted) < AngleSum(angles - wanted) ? other : angles;
    }

    private static float AngleSum(Vector3 degrees) => Vector3.Sum(Vector3.Abs(Wrapped(degrees)));

    private static Vector3 Wrapped(Vector3 degrees) => degrees - 360 * Vector3.Round(degrees / 360);
}
