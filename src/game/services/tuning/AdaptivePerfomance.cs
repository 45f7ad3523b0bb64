namespace Kelp;

/// <summary>Measures the frame rate once, early in the scene, and takes a light's shadows from a slow device.</summary>
public sealed class AdaptivePerfomance : SmartScript
{
    private const int Samples = 60;

    [Authored] internal Light _light = null!;

    /// <summary>An average at or below this is slow.</summary>
    [Authored] internal float _fpsToOptimise = 25;

    [Authored] internal float _checkFpsDelay = 1;

    /// <summary>The measured average, for inspection.</summary>
    internal float _debugFps;

    public void Optimise() => _light.HasShadows = false;

    protected override void OnStarted() => Begin(Measure());

    private IEnumerable<Wait> Measure()
    {
        yield return Wait.Seconds(_checkFpsDelay);

        float sum = 0;
        for (int sample = 0; sample < Samples; sample++)
        {
            if (sample > 0)
                yield return Wait.EndOfFrame;

            // Real time: behind a dialog no game time passes, and any device would look infinitely fast.
            sum += 1 / Clock.RealFrameTime;
        }

        _debugFps = sum / Samples;
        if (_debugFps <= _fpsToOptimise)
            Optimise();
    }
}
