namespace Kelp.Animations;

/// <summary>The presets behind <see cref="TweenSugar"/>.</summary>
public sealed class TweenSettings : SingletonData<TweenSettings>
{
    /// <summary>Seconds that an object lingers after the animation that ends it.</summary>
    public float killDelay = 0.05f;

    public PunchData UIPunch = new() { duration = 0.3f, amplitude = 0.2f, ease = Ease.InOutSine, vibrato = 8, elasticity = 1 };

    public PunchData GameplayPunch =
        new() { duration = 0.2f, amplitude = 0.2f, ease = Ease.OutQuad, vibrato = 10, elasticity = 1 };

    public ShakeData UIShake = new();
    public ShakeData GameplayShake = new();
}
