namespace Kelp.Desktop;

/// <summary>Sleeps from one frame to the next, to hold the game's target frame rate.</summary>
internal sealed class FramePacer(GameWindow window)
{
    public const float UsualRate = 60;

    private const float RateTolerance = 0.02f;
    private const double NanosecondsPerSecond = 1e9;

    private readonly SteadyFrameTime _steady = new();
    private double? _lastStart;
    private double _lastDue;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Returns when the next frame is due, with the seconds that it stands for.</summary>
    public float WaitForFrame()
    {
        float period = 1 / RateFor(Display.TargetFrameRate, window.RefreshRate);
        double now = Now;

        // Counted from when the last frame was due, so that oversleeping does not add up.
        _lastDue = Math.Max(_lastDue + period, now);
        if (_lastDue > now)
            SDL_DelayNS((ulong)((_lastDue - now) * NanosecondsPerSecond));

        double start = Now;
        float measured = (float)(start - _lastStart ?? period);
        _lastStart = start;
        return _steady.Next(measured, period);
    }

    /// <summary>Keeps the time since the last frame out of the next one.</summary>
    public void Restart() => _lastStart = null;

    /// <summary>A target of 60 on a display of 59.94 or 119.88 means 59.94: anything else would stutter now and then.</summary>
    private static float RateFor(int target, float refreshRate)
    {
        if (target <= 0)
            return refreshRate > 0 ? refreshRate : UsualRate;

        float inStep = refreshRate / Math.Max(1, MathF.Round(refreshRate / target));
        return Math.Abs(inStep - target) <= target * RateTolerance ? inStep : target;
    }
}
