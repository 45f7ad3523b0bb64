namespace Kelp.Animations;

/// <summary>A preset for a punch or a shake.</summary>
public class TweenData
{
    public float duration;

    /// <summary>The punch on every axis of the scale, or the strength of the shake.</summary>
    public float amplitude;

    public Ease ease;
}

public sealed class PunchData : TweenData
{
    public int vibrato;
    public float elasticity;
}

public sealed class ShakeData : TweenData
{
    public int vibrato;
    public float randomness;
}
