namespace Kelp.Desktop;

/// <summary>
/// Takes the jitter out of measured frame times, since a drag moves in proportion to them. A lone stall is left out;
/// a machine that stays slow gets its true average, so that the game keeps its speed.
/// </summary>
internal sealed class SteadyFrameTime
{
    private const int Remembered = 10;
    private const float Tolerance = 0.04f;

    // How much longer than intended each of the last frames took.
    private readonly float[] _overruns = new float[Remembered];
    private int _oldest;

    public float Next(float measured, float intended)
    {
        _overruns[_oldest] = measured - intended;
        _oldest = (_oldest + 1) % Remembered;

        float sum = 0, least = float.MaxValue, most = float.MinValue;
        foreach (float overrun in _overruns)
            (sum, least, most) = (sum + overrun, Math.Min(least, overrun), Math.Max(most, overrun));

        float usualOverrun = (sum - least - most) / (Remembered - 2);
        return usualOverrun > intended * Tolerance ? intended + usualOverrun : intended;
    }
}
