/*
 * Composes a tune of three sections over a shared band of guitar, bass, shaker and drum. The steel
 * pan line opens and closes it, the second time with a marimba, and the flute takes the bridge.
 * Write sets no properties, so Tune's defaults hold: eight steps a bar, no swing and a hall of 1.2
 * seconds.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds.Tunes;

/// <summary>A calypso in D for steel pan, guitar and hand drums.</summary>
internal static class OrchardCoastTune
{
    const string VerseChords = "D G A D D G A7 D";

    const string Verse = """
        F#5 - - A5 - - F#5 D5 | G5 - - B5 - - G5 . | E5 E5 . A5 . G5 E5 C#5 | D5 - F#5 A4 - - . .
        F#5 - - A5 - - D6 A5  | B5 - - G5 - - E5 . | A5 A5 . G5 . E5 C#5 E5 | D5 - - - . . . .
        """;

    const string BridgeChords = "G A F#m Bm Em A G A7";

    const string Bridge = """
        . B4 D5 G5 - F#5 G5 - | . C#5 E5 A5 - G5 A5 - | A5 - - F#5 - - C#5 - | D5 - - B4 - - . .
        . B4 E5 G5 - F#5 G5 - | A5 - - E5 - - C#5 -   | B4 - D5 G5 - B5 - -  | A5 - G5 E5 - C#5 . .
        """;

    public static Tune Write()
    {
        // Full shaker strokes on steps 0, 3 and 6 split each bar into groups of 3, 3 and 2.
        Line[] band =
        [
            new(Guitar, ". * . * . . * .", 0.19f, -0.45f, "A3"),
            new(Bass, "1 - . 3 - . 5 .", 0.75f, From: "E2"),
            new(Shaker, "x o o x o o x o", 0.09f, 0.5f, "E8"),
            new(Drum, ". . o . . . x x", 0.22f, 0.3f, "A3"),
        ];
        Line pan = new(SteelPan, Verse, 0.85f, 0.1f);
        return new Tune(
            Music.OrchardCoast,
            124,
            new(VerseChords, [pan, .. band]),
            new(BridgeChords, [new(Flute, Bridge, 0.48f, 0.1f), .. band]),
            new(VerseChords, [pan, new(Marimba, "1 . 5 8 . 5 10 .", 0.32f, 0.45f, "F#3"), .. band]));
    }
}
