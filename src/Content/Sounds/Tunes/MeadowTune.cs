/*
 * Composes a tune of three sections over one bass and shaker: the verse on marimba, the same verse
 * on flute with a drum, then the bridge on flute with ripple and pad. Tune matches each step to
 * the chord of its bar when it records, so the patterns of digits follow the harmony without being
 * rewritten.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds.Tunes;

/// <summary>A bright walk in G for flute and marimba.</summary>
internal static class MeadowTune
{
    const string VerseChords = "G C G D G C D G";

    const string Verse = """
        D5 - G5 - B5 - A5 G5 | E5 - G5 - E5 - . .   | D5 - G5 A5 B5 - G5 - | A5 - - - . . D5 .
        D5 - G5 - B5 - A5 G5 | E5 - G5 - C6 - B5 A5 | B5 - A5 - F#5 - A5 - | G5 - - - . . . .
        """;

    const string BridgeChords = "Em Bm C G Am Em C D";

    const string Bridge = """
        B4 E5 G5 - - F#5 E5 - | F#5 - D5 - B4 - . . | C5 E5 G5 - - A5 G5 E5 | D5 - - - . . . .
        C5 E5 A5 - - B5 C6 -  | B5 - G5 - E5 - . .  | E5 - G5 - C6 - B5 -   | A5 - F#5 - D5 - . .
        """;

    public static Tune Write()
    {
        Line bass = new(Bass, "1 - . . 5 - . .", 0.75f, From: "E2"), shaker = new(Shaker, "o . x o", 0.1f, 0.45f, "D8");
        // Of the strikes on steps 2, 6 and 7 only the last is odd, so it alone is softened to 0.85
        // and delayed by 0.08 of a step.
        Line offBeats = new(Guitar, ". . * . . . * *", 0.2f, -0.4f, "G3");
        Line ripple = new(Marimba, "1 5 8 5 10 5 8 5", 0.33f, -0.4f, "E3");
        Line drum = new(Drum, "x . . . o . . .", 0.4f, From: "D2");
        return new Tune(
            Music.Meadow,
            116,
            new(VerseChords, new(Marimba, Verse, 1.1f, 0.15f), offBeats, bass, shaker),
            new(VerseChords, new(Flute, Verse, 0.5f, 0.15f), offBeats, bass, shaker, drum),
            new(BridgeChords, new(Flute, Bridge, 0.5f, 0.15f), ripple, new(Pad, "* - - - - - - -", 0.08f, 0.4f), bass, shaker))
        { Swing = 0.08f };
    }
}
