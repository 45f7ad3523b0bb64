/// <summary>Pushes its body about with the input axes: ahead and back, and from side to side.</summary>
public sealed class CameraMove : Script
{
    [Authored] public float m_MovementForce;

    private Body3D m_RigidBody = null!;

    protected override void OnStarted() => m_RigidBody = this.Get<Body3D>()!;

    protected override void OnFrame()
    {
        // Squared, so that a light touch gives fine control; limited, so that a diagonal is no faster.
        var axes = new Vector2(Input.Horizontal, Input.Vertical);
        var push = axes.Normalized * axes.LengthSquared().LimitMax(1) * m_MovementForce;
        m_RigidBody.AddForce(Transform.Forward * push.Y + Transform.Right * push.X);
    }
}
