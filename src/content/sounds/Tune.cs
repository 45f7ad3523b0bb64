namespace Kelp.Content;

/// <summary>
/// What one instrument plays. Bars are divided by '|', and the steps of a bar share its time equally. A step is a note
/// ("C4" is middle C), a chord ("C4+E4+G4") or a rest ("."). Every note rings out.
/// </summary>
internal sealed record Staff(Instrument Instrument, float Level, string Notes);

/// <summary>Staves that are played together, with a touch of echo.</summary>
/// <param name="echoSeconds">Best a whole number of steps, so that the repeats fall in time.</param>
internal sealed class Tune(float barSeconds, float echoSeconds, params Staff[] staves)
{
    private const float EchoShare = 0.22f;

    /// <summary>How much softer a bar's other steps are than its first.</summary>
    private const float Unaccented = 0.8f;

    /// <summary>The frequency of a note. All of the game's sound is in C major, so there are no sharps or flats.</summary>
    public static float Hertz(string note)
    {
        int semitonesAboveC4 = "C D EF G A B".IndexOf(note[0]) + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, (semitonesAboveC4 - 9) / 12f);
    }

    public void Play(float[] samples)
    {
        foreach (var staff in staves)
            Play(staff, samples);
        Wave.Echo(samples, echoSeconds, EchoShare);
    }

    private void Play(Staff staff, float[] samples)
    {
        var sound = new float[staff.Instrument.NoteLength];
        foreach (var strokes in Strokes(staff).GroupBy(stroke => stroke.Note))
        {
            staff.Instrument.Play(Hertz(strokes.Key), sound);
            foreach (var stroke in strokes)
                Wave.Mix(samples.AsSpan(Wave.Count(stroke.At)), sound, staff.Level * stroke.Force);
        }
    }

    private IEnumerable<(string Note, float At, float Force)> Strokes(Staff staff) =>
        from bar in staff.Notes.Split('|').Index()
        let steps = bar.Item.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
        from step in steps.Index()
        where step.Item != "."
        from note in step.Item.Split('+')
        select (note, (bar.Index + (float)step.Index / steps.Length) * barSeconds, step.Index == 0 ? 1 : Unaccented);
}
