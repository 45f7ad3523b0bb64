namespace Kelp.Engine;

/// <summary>How a tween gathers and loses speed. Settings hold these by number, so their order is fixed.</summary>
public enum Ease
{
    /// <summary>The default, <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>There, back and there again.</summary>
    Flash, InFlash, OutFlash, InOutFlash,

    /// <summary>At the end from the first moment on.</summary>
    INTERNAL_Zero,

    /// <summary>Stands for a <see cref="Curve"/> that is given apart. Without one it is the default.</summary>
    INTERNAL_Custom,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far along the way a tween is after a fraction of its time. Exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float time) => time <= 0 ? 0 : time >= 1 ? 1 : ease switch
    {
        Ease.Linear => time,
        >= Ease.InSine and <= Ease.InOutBounce => OfFamily(ease, time),
        Ease.Flash => Flash(time),
        Ease.InFlash => Ease.InQuad.Evaluate(Flash(time)),
        Ease.OutFlash => Ease.OutQuad.Evaluate(Flash(time)),
        Ease.InOutFlash => Ease.InOutQuad.Evaluate(Flash(time)),
        Ease.INTERNAL_Zero => 1,
        _ => Ease.OutQuad.Evaluate(time),
    };

    // Each family is listed as in, out, in-out, and the last two are mirrorings of the first.
    private static float OfFamily(Ease ease, float time)
    {
        int variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - float.Sqrt(1 - t * t),
        Ease.InElastic => In(Ease.InExpo, t) * float.CosPi(2 * (t - 1) / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => HeightOfDroppedBall(1 - t),
    };

    // One unit of time for the fall, then three bounces, each half as long and a quarter as high as the one before.
    private static float HeightOfDroppedBall(float t)
    {
        float time = t * 2.75f;
        var (peakAt, halfLength) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfLength * halfLength - (time - peakAt) * (time - peakAt);
    }

    private static float Flash(float time) => 1 - Math.Abs(1 - time * 3 % 2);
}
