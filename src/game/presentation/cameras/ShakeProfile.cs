namespace Kelp.Cameras;

/// <summary>One kind of camera shake. Times are in game seconds.</summary>
public sealed class ShakeProfile : Asset
{
    /// <inheritdoc cref="ViewpointNoise.FrequencyGain"/>
    public float frequency;

    /// <summary>The <see cref="ViewpointNoise.AmplitudeGain"/> at the start.</summary>
    public float intensity;

    /// <summary>How long it takes to die away. At 0 it lasts until the next shake.</summary>
    public float time;

    public float delay;
}
