namespace Kelp;

/// <summary>Plays one of its clips, late and fast by chance, so that a crowd does not move in step. Vectors are ranges.</summary>
public sealed class PlayAnimationOnStart : SmartScript
{
    [Authored] internal Vector2 _delay;
    [Authored] internal Vector2 _speed = Vector2.One;

    /// <summary>Seconds over which the clip fades in.</summary>
    [Authored] internal float _blend = 0.3f;

    [Authored] internal MotionClip[] _clip = [];

    private ClipPlayer? _clipPlayer;

    public async Job PlayAnimation(MotionClip[]? clips)
    {
        if (clips.IsNullOrEmpty())
            return;

        await GameplaySugar.Seconds(KMath.RandomFloat(_delay));
        if (!IsDestroyed)
            _clipPlayer!.Play(clips.GetRandomElement(), _blend).Speed = KMath.RandomFloat(_speed);
    }

    protected override void OnCreated() => _clipPlayer = Get<ClipPlayer>();

    protected override void OnStarted() => _ = PlayAnimation(_clip);
}
