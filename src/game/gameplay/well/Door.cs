namespace Kelp.Gameplay;

/// <summary>The floor of a level part, locked until a jelly of its target level comes into play.</summary>
public sealed class Door : Script
{
    private const float LockLifetime = 1.5f;
    private const float SecondsUntilLeavesSwing = 0.25f;
    private const float OpenAngle = 90;

    [Authored] internal float _doorAnimationDuration;
    [Authored] internal Ease _doorAnimationEase;

    /// <summary>The leaves, each with its origin on its hinge. The left one comes first.</summary>
    [Authored] internal Transform[] _doors = [];

    /// <summary>The ornament between the leaves.</summary>
    [Authored] internal SceneObject _sphere = null!;

    [Authored] internal ParticleEffect _openFX_1 = null!;
    [Authored] internal ParticleEffect _openFX_2 = null!;
    [Authored] internal Body3D[] _lockRigids = [];

    /// <summary>Marks the height below which nothing belongs to this level part.</summary>
    [Authored] internal Transform _locker = null!;

    [Authored] internal TextLabel _desiredJellyNumberLabel = null!;
    [Authored] public int targetLevel;

    public float LockerPositionY => _locker.Position.Y;

    public void Open() => Begin(Opening());

    protected override void OnStarted()
    {
        _desiredJellyNumberLabel.Text = GameplaySugar.JellyLevelToNumber(targetLevel, fromTen: true);
        _openFX_2.Material = SettingsFacade._gameData.jellySettings.GetMaterialByLevel(targetLevel);
    }

    private IEnumerable<Wait> Opening()
    {
        _desiredJellyNumberLabel.Object.Off();
        _openFX_1.Play();
        foreach (var padlock in _lockRigids)
        {
            padlock.IsKinematic = false;
            padlock.Object.Destroy(after: LockLifetime);
        }

        yield return Wait.Seconds(SecondsUntilLeavesSwing);

        _sphere.Off();
        _openFX_2.Play();
        foreach (var leaf in _doors)
        {
            var open = new Vector3(0, 0, leaf == _doors[0] ? -OpenAngle : OpenAngle);
            leaf.TweenLocalAngles(open, _doorAnimationDuration).WithEase(_doorAnimationEase);
        }
    }
}
