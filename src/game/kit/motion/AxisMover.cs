namespace Kelp;

/// <summary>Moves its object steadily along a direction of the world.</summary>
public sealed class AxisMover : SmartScript
{
    [Authored] internal float _speed;
    [Authored] internal Vector3 _axis;
    [Authored] public bool canMove = true;

    protected override void OnFrame()
    {
        if (canMove)
            Transform.Position += _axis * _speed * Clock.FrameTime;
    }
}
