namespace Kelp.Gameplay;

/// <summary>Flies to the player, faster with every frame, once it is told to or the player enters its trigger.</summary>
public sealed class MagnetizeToPlayer : Script
{
    /// <summary>In world units a frame.</summary>
    [Authored] public float magnetStartForce = 0.1f;
    [Authored] public float magnetForceIncrease = 1.01f;

    private Transform? _player;
    private Vector3 _magnetForce;
    private float _magnetForceFactor;

    public void StartMagnetize() => _magnetForceFactor = magnetStartForce;

    protected override void OnStarted() => _player = Scenes.First<Player>()!.Transform;

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Is<Player>())
            StartMagnetize();
    }

    protected override void OnFrame()
    {
        if (!_player.IsAlive())
            return;

        _magnetForceFactor *= magnetForceIncrease;
        _magnetForce = (_player.Position - Transform.Position).Normalized * _magnetForceFactor;
        Transform.Position += _magnetForce;
    }
}
