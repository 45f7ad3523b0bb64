/*
 * Holds the scores that Sounds renders into clips, written in the notation that Staff describes.
 * Every property makes a new Tune when read, and Tune.Play mixes its staves into the clip's
 * samples. Bars are matched by their position, so a silent bar still needs its rest. A piece must
 * also fit the length given in Sounds: Shallows has 8 bars of 2.5 seconds, which fills its 20, and
 * a note starting beyond the clip's end would throw.
 */
namespace Kelp.Content;

/// <summary>The game's sheet music. Each long piece ends on a held chord of C, so that any other can follow it.</summary>
internal static class Tunes
{
    /// <summary>
    /// A bar of four steps gives each 0.09 seconds, so the echo falls two steps later. The bell's
    /// two rests hold its run back to 0.72, where the last chord sounds. Its C6 plays at 0.35 and
    /// the notes after it at 0.8 of that, 0.28.
    /// </summary>
    public static Tune Fanfare => new(barSeconds: 0.36f, echoSeconds: 0.18f,
        new(Instrument.Pluck, 1, "G4 C5 E5 G5 | A5 . G5 A5 | C6+G5+E5"),
        new(Instrument.Bell, 0.35f, ". | . | C6 E6 G6 C7"),
        new(Instrument.Pluck, 0.5f, "C4+E4 | F4+C5 . G4+D5 . | C4+G4"),
        new(Instrument.Bass, 0.5f, ". | . | C3"));

    /// <summary>
    /// Two steps share a bar, so the echo of 0.26 is one step. The last notes start at 1.04, and
    /// the clip's closing fade cuts short the keys, which would ring for 4 seconds.
    /// </summary>
    public static Tune Sigh => new(barSeconds: 0.52f, echoSeconds: 0.26f,
        new(Instrument.Mallet, 1, "E5 D5 | C5 B4 | A4"),
        new(Instrument.Keys, 0.25f, "F4+A4 | . | C4+E4"),
        new(Instrument.Bass, 0.4f, "D3 | . | A2"));

    /// <summary>
    /// The staff's type is spelled out because a lone new(...) would be taken for the whole params
    /// array and not compile.
    /// </summary>
    public static Tune Chime => new(barSeconds: 0.28f, echoSeconds: 0.21f,
        new Staff(Instrument.Bell, 1, "G5 C6 D6 E6 | G6+C6"));

    /// <summary>An easy stroll.</summary>
    public static Tune Shallows => new(barSeconds: 2.5f, echoSeconds: 0.625f,
        new(Instrument.Mallet, 1, """
            E5 .  G5 .  .  E5 D5 C5 | E5 .  .  .  A4 .  C5 D5 | C5 .  A4 .  .  C5 E5 .  | D5 .  .  .  .  .  G4 A4 |
            B4 .  E5 G5 A5 .  G5 E5 | F5 .  .  E5 D5 .  A4 .  | C5 .  E5 .  D5 .  B4 D5 | C5
            """),
        new(Instrument.Keys, 0.25f, """
            G3+D4+E4 G3+E4          | G3+C4+E4 C4+E4          | A3+C4+E4 A3+C4          | G3+B3+D4 B3+D4          |
            G3+B3+E4 G3+C4+E4       | A3+C4+F4 A3+F4          | A3+C4+F4 G3+B3+D4       | G3+C4+E4
            """),
        new(Instrument.Bass, 0.55f, """
            C3 .  .  G2 .  .  C3 .  | A2 .  .  E3 .  .  A2 .  | F2 .  .  C3 .  .  F2 .  | G2 .  .  D3 .  .  G2 .  |
            E2 A2                   | D3 .  .  A2 .  .  D3 .  | F2 G2                   | C3
            """));

    /// <summary>A waltz.</summary>
    public static Tune Bobbing => new(barSeconds: 1.68f, echoSeconds: 0.56f,
        new(Instrument.Mallet, 1, """
            A4 .  C5 .  F5 .  | E5 .  .  D5 B4 .  | G4 .  B4 .  E5 .  | D5 .  .  C5 A4 .  |
            F5 .  E5 .  D5 .  | G5 .  .  F5 D5 .  | E5 .  G5 .  C6 .  | A5 .  .  .  E5 G5 |
            A5 .  .  G5 F5 .  | D5 .  F5 .  A4 .  | B4 .  .  C5 D5 .  | C5
            """),
        new(Instrument.Pluck, 0.2f, """
            . A3+C4 C4+F4     | . B3+D4 D4+G4     | . G3+B3 B3+E4     | . A3+C4 C4+E4     |
            . A3+D4 D4+F4     | . B3+D4 D4+G4     | . C4+E4 E4+G4     | . A3+C4 C4+E4     |
            . A3+C4 C4+F4     | . A3+D4 D4+F4     | . B3+D4 B3+F4     | .
            """),
        new(Instrument.Keys, 0.22f, "A3 | B3 | B3 | C4 | F4 | D4 | E4 | E4 | C4 | F4 | D4 | G3+C4+E4"),
        new(Instrument.Bass, 0.6f, "F2 | G2 | E2 | A2 | D3 | G2 | C3 | A2 | F2 | D3 | G2 | C3"));

    /// <summary>A lullaby over broken chords.</summary>
    public static Tune DeepWater => new(barSeconds: 2.8f, echoSeconds: 0.7f,
        new(Instrument.Mallet, 1, """
            .  .  E5 .  A5 .  G5 E5 | C5 .  .  .  .  .  D5 E5 | G5 .  .  .  E5 .  C5 .  | D5 .  .  .  .  .  .  .  |
            .  .  D5 .  A5 .  F5 D5 | E5 .  .  .  C5 .  A4 C5 | A4 .  C5 .  D5 .  E5 D5 | C5
            """),
        new(Instrument.Pluck, 0.3f, """
            A3 E4 A4 E4 C4 E4 A4 .  | F3 C4 F4 A4 G4 F4 C4 .  | C4 E4 G4 E4 C4 E4 G4 .  | G3 D4 G4 A4 B4 G4 D4 .  |
            A3 D4 F4 D4 A3 D4 F4 .  | A3 E4 A4 E4 C4 E4 C4 .  | F3 C4 F4 C4 G3 D4 G4 .  | C4 E4 G4 C5 .  .  .  .
            """),
        new(Instrument.Keys, 0.22f, "A3+C4+E4 | A3+C4 | G3+E4 | G3+B3 | F3+A3 | C4+E4 | A3+C4 G3+B3 | G3+C4+E4"),
        new(Instrument.Bass, 0.55f, "A2 | F2 | C3 | G2 | D3 | A2 | F2 G2 | C3"));
}
