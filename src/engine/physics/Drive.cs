namespace Kelp.Engine;

/// <summary>
/// Moves the solid of a collider without a body after its transform, by velocity, so that it carries what rests on it.
/// A step sees now one frame of travel and now two, so the way left is spread over the time that the frames took for it.
/// </summary>
internal sealed class Drive(Transform transform, Solid solid)
{
    /// <summary>Further than this in one step is a jump, which could only fling things away.</summary>
    private const float LongestStride = 2;

    /// <summary>How much faster than its transform the solid goes, to make up for a long frame.</summary>
    private const float Hurry = 1.1f;

    private RigidPose _goal;
    private float _secondsBehind;
    private Phase _phase;

    private enum Phase { Unplaced, Resting, Following, Arrived }

    public Solid Solid => solid;

    public void EndFrame()
    {
        var placement = RigidPose.Of(transform);
        if (_phase == Phase.Unplaced || placement == _goal)
            return;

        _goal = placement;
        _secondsBehind += Clock.FrameTime;
        _phase = Phase.Following;
    }

    public void BeforeStep(float step)
    {
        if (_phase == Phase.Unplaced)
            _goal = RigidPose.Of(transform);

        if (_phase == Phase.Following)
            Follow(step);
        else if (_phase != Phase.Resting)
            RestOnGoal();
    }

    private void Follow(float step)
    {
        float seconds = _secondsBehind > 2 * step + Clock.FrameTime ? step * Hurry : step;
        float share = seconds / Math.Max(_secondsBehind, seconds);
        var from = solid.Placement;
        var stride = (_goal.Position - from.Position) * share;
        if (stride.Length() > LongestStride)
        {
            RestOnGoal();
            return;
        }

        solid.Velocity = stride / step;
        solid.Spin = from.TurnTo(_goal.Rotation) * (share / step);
        _secondsBehind = Math.Max(_secondsBehind - seconds, 0);
        if (_secondsBehind == 0)
            _phase = Phase.Arrived;
    }

    private void RestOnGoal()
    {
        solid.Stop();
        solid.Teleport(_goal);
        (_secondsBehind, _phase) = (0, Phase.Resting);
    }
}
