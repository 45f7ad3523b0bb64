namespace Kelp.Showcase;

/// <summary>Makes the soft sprite on its object hop on the spot, now and then and at the H key.</summary>
internal sealed class Hopper : Script
{
    private const float Period = 1.8f;
    private const float Speed = 2.2f;

    /// <summary>The middle goes ahead by this much, which arches even a body that lands flat.</summary>
    private const float CentralSpeed = 5;

    [Authored] internal float _firstAfter;

    private SoftBody _body = null!;
    private Vector3 _home;

    private Vector3 Center => _body.CentralPoint!.transform.Position;

    protected override void OnStarted()
    {
        _body = this.Get<SoftBody>(canBeNull: false)!;
        _home = Center;
        Every(Period, Hop, _firstAfter);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.H))
            Hop();
    }

    private void Hop()
    {
        if (!_body.IsGrounded(LayerSet.Of(Layers.Walls), minimumCount: 1))
            return;

        Kick(new Vector3(_home.X - Center.X, Speed, 0), centralPointOnly: false);
        Kick(Vector3.Up * CentralSpeed, centralPointOnly: true);
    }

    private void Kick(Vector3 velocity, bool centralPointOnly) =>
        _body.AddForce(velocity * _body.m_Mass / Clock.PhysicsStep, centralPointOnly);
}
