namespace Kelp.Engine;

/// <summary>Shakes the picture of the <see cref="Viewpoint"/> on its object, by the same amount through any lens.</summary>
public sealed class ViewpointNoise : Component
{
    // At gains of 1.
    private const float ReachInPixels = 20;
    private const float RollInDegrees = 0.4f;
    private const float SwingsPerSecond = 10;

    // Summed, and not worked out from the time, so that a change of frequency makes no jump.
    private double _swings;

    private enum Channel { Across, Up, Roll }

    /// <summary>At 1 the picture strays up to 20 logical pixels each way.</summary>
    [Authored] public float AmplitudeGain { get; set; }

    /// <summary>At 1 the picture changes its direction about ten times a second.</summary>
    [Authored] public float FrequencyGain { get; set; } = 1;

    internal void Advance() => _swings += Clock.FrameTime * SwingsPerSecond * FrequencyGain;

    /// <summary>Without perspective the eye shifts. With it the eye turns, as a shift would leave far things still.</summary>
    internal Pose Shake(in Pose eye, in Lens lens)
    {
        var stray = new Vector3(Sample(Channel.Across), Sample(Channel.Up), 0) * ReachInPixels / lens.Zoom;
        var roll = Quaternion.AboutZ(Sample(Channel.Roll) * RollInDegrees);
        return lens.HasPerspective
            ? eye with { Rotation = eye.Rotation * Quaternion.Facing(Vector3.Forward + stray) * roll }
            : eye with { Position = eye.Position + eye.Rotation * stray, Rotation = eye.Rotation * roll };
    }

    /// <summary>Glides from peak to peak. The channels are out of step, so that the picture never stands still.</summary>
    private float Sample(Channel channel)
    {
        double place = _swings + (int)channel / 3.0;
        int swing = (int)Math.Floor(place);
        float glided = Ease.InOutSine.Evaluate((float)(place - swing));
        return AmplitudeGain * float.Lerp(Peak(channel, swing), Peak(channel, swing + 1), glided);
    }

    // The sides alternate: free draws now and then stay near the middle, and a short shake would go unseen.
    private static float Peak(Channel channel, int swing) =>
        new RandomStream(swing * 3 + (int)channel).Between(0.3f, 1) * (swing % 2 == 0 ? 1 : -1);
}
