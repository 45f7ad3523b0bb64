namespace Kelp.Content;

/// <summary>Something struck or plucked: a few sine waves that swell together and die away, each in its own time.</summary>
/// <param name="attack">Seconds that a note takes to swell.</param>
/// <param name="partials">Each wave's multiple of the note's frequency, its level, and the seconds that it rings.</param>
internal sealed class Instrument(float attack, params (float Ratio, float Level, float Ring)[] partials)
{
    public static readonly Instrument Mallet = new(0.004f, (1, 1, 1.6f), (2, 0.1f, 0.7f), (4, 0.16f, 0.25f));
    public static readonly Instrument Bell = new(0.003f, (1, 1, 1.3f), (2, 0.25f, 0.7f), (3, 0.08f, 0.4f), (4.2f, 0.05f, 0.15f));
    public static readonly Instrument Pluck = new(0.006f, (1, 1, 1.5f), (2, 0.45f, 1), (3, 0.22f, 0.6f), (4, 0.1f, 0.35f));

    /// <summary>Its second wave is a little sharp, and the slow beat between the two warms a chord.</summary>
    public static readonly Instrument Keys = new(0.05f, (1, 1, 4), (1.004f, 0.3f, 4), (2, 0.2f, 2));

    /// <summary>Rich in overtones, since a small speaker plays nothing else of a low note.</summary>
    public static readonly Instrument Bass = new(0.015f, (1, 1, 2.6f), (2, 0.5f, 1.8f), (3, 0.18f, 1));

    /// <summary>The share of its first level at which a wave has rung out.</summary>
    private const double RungOut = 0.002;

    /// <summary>How many samples a note lasts.</summary>
    public int NoteLength => Wave.Count(partials.Max(partial => partial.Ring));

    /// <summary>Writes over what the buffer holds, so that one serves for all the notes of a staff.</summary>
    public void Play(float hertz, float[] note)
    {
        Array.Clear(note);
        foreach (var (ratio, level, ring) in partials)
            AddRinging(note, hertz * ratio, level, Wave.Count(ring));
        Wave.Fade(note, attack, outSeconds: 0.05f);
    }

    // Each sample of a dying sine follows from the two before it, which is several times cheaper than a sine a sample.
    private static void AddRinging(float[] note, float hertz, float level, int count)
    {
        double turn = Math.Tau * hertz / SoundClip.SampleRate;
        double decay = Math.Pow(RungOut, 1.0 / count);
        double push = 2 * decay * Math.Cos(turn), pull = decay * decay;
        double now = 0, next = level * decay * Math.Sin(turn);
        for (int i = 0; i < count; i++)
        {
            note[i] += (float)now;
            (now, next) = (next, push * next - pull * now);
        }
    }
}
