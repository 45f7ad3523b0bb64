namespace Kelp.Cameras;

/// <summary>Shakes the viewpoint on its object, which must have a noise stage, and lets the shake die away evenly.</summary>
public class CameraShaker : Script
{
    private Viewpoint? _vcam;
    private ViewpointNoise _cameraNoise = null!;
    private ShakeProfile _shakeProfile = null!;
    private float _shakeTimer;

    public void Shake(ShakeProfile? profile)
    {
        if (!_vcam.IsAlive())
        {
            _vcam = this.Get<Viewpoint>(canBeNull: false)!;
            _cameraNoise = _vcam.Noise!;
        }

        if (profile is null)
            return;

        _shakeProfile = profile;
        After(profile.delay, ShakeUsingProfile);
    }

    /// <summary>Starts the shake that was asked for last.</summary>
    public void ShakeUsingProfile()
    {
        _cameraNoise.AmplitudeGain = _shakeProfile.intensity;
        _cameraNoise.FrequencyGain = _shakeProfile.frequency;
        _shakeTimer = _shakeProfile.time;
    }

    protected override void OnFrame()
    {
        if (_shakeTimer <= 0)
            return;

        _shakeTimer -= Clock.FrameTime;

        // Capped, because a shorter profile may have been asked for while this shake runs.
        float shareLeft = _shakeTimer > 0 ? Math.Min(_shakeTimer / _shakeProfile.time, 1) : 0;
        _cameraNoise.AmplitudeGain = _shakeProfile.intensity * shareLeft;
    }
}
