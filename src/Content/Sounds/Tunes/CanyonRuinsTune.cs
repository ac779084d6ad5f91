/*
 * Composes a tune of three eight-chord sections that share one rhythm band. Write only gathers
 * text and numbers; Tune reads the notes when it records, so a line that does not fit its section
 * throws there and not here. The melodies name their own pitches, while digits and * follow the
 * chord of the bar.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds.Tunes;

/// <summary>A slow caravan in D minor for reed, plucked strings and a deep drum.</summary>
internal static class CanyonRuinsTune
{
    const string VerseChords = "Dm Dm C Dm Dm F C Dm";

    const string Verse = """
        D4 - A4 - - - G4 A4 | F4 - E4 D4 - - . .  | E4 - G4 - C5 - B4 G4 | A4 - - - - - . .
        D4 - A4 - - - C5 D5 | C5 - A4 F4 - - . A4 | G4 - E4 - C4 - F4 E4 | D4 - - - - - . .
        """;

    const string BridgeChords = "Bb F Gm Dm Bb C A A";

    const string Bridge = """
        D5 - - - F5 - E5 D5  | C5 - - A4 - - . .   | Bb4 - - - D5 - C5 Bb4 | A4 - - F4 - - . .
        F4 - Bb4 - D5 - F5 - | E5 - - - G5 - F5 E5 | E5 - - D5 C#5 - Bb4 - | A4 - - - - - . .
        """;

    public static Tune Write()
    {
        Line[] band =
        [
            new(Bass, "1 - - 1 - - 5 -", 0.6f, From: "D2"),
            new(Drum, "x . . o . . x .", 0.45f, From: "A2"),
            new(Wood, ". . o . x . . o", 0.09f, 0.5f, "D5"),
        ];
        Line strings = new(Guitar, "1 5 8 1 5 8 10 5", 0.28f, -0.45f, "A2");
        Line haze = new(Pad, "* - - - - - - -", 0.08f, 0.4f, "F3");
        // At 104 beats a minute a step lasts 30 / 104, about 0.29 seconds, so three sections of 64
        // steps loop after some 55 seconds.
        return new Tune(
            Music.CanyonRuins,
            104,
            new(VerseChords, [new(Reed, Verse, 0.5f, 0.15f), strings, .. band]),
            new(BridgeChords, [new(Flute, Bridge, 0.5f, 0.15f), strings, haze, .. band]),
            new(VerseChords, [new(Guitar, Verse, 0.75f, 0.15f), haze, new(Shaker, "x o", 0.07f, -0.5f, "A7"), .. band]))
        { Hall = 1.9f };
    }
}
