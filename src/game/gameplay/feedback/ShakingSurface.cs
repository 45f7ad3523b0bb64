namespace Kelp;

/// <summary>A surface that rocks when it is the first such that a 3D jelly hits.</summary>
public sealed class ShakingSurface : SmartScript
{
    private const float Seconds = 0.5f;
    private const int Vibrato = 10;
    private const float Randomness = 90;

    [Authored] internal Transform _target = null!;

    private Tween? _tween;

    /// <summary>Starts from rest, even in the middle of a shake.</summary>
    public void Shake()
    {
        _tween.KillTo0();
        float strength = KMath.RandomFloat(SettingsFacade._gameData.surfacesShakingAmplitude);
        _tween = _target.ShakeRotation(Seconds, strength, Vibrato, Randomness);
    }

    protected override void OnContact(Contact3D contact)
    {
        if (contact.Get<BallShakeSurfaceAbility>() is not { } ability)
            return;

        Log.Info("Shake");
        if (ability.wasShakingCollision)
            return;

        Shake();
        ability.wasShakingCollision = true;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.S))
            Shake();
    }
}
