/*
 * Composes a waltz of four sections, each eight chords long, from lines that Write names once and
 * reuses. Bars here have six steps, or three beats, so a section is 48 steps and the six-step
 * patterns play eight times in it. The bass strikes beat one and the waltz line beats two and
 * three.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds.Tunes;

/// <summary>A skaters' waltz in E minor for celesta, harp and sleigh bells.</summary>
internal static class FrostTune
{
    const string VerseChords = "Em C G D Em Am B7 Em";

    const string Verse = """
        B5 - - G5 E5 G5 | C6 - - - G5 -   | B5 - - G5 D5 G5   | A5 - - - F#5 -
        B5 - - G5 E5 G5 | C6 - E6 - C6 A5 | B5 - A5 - F#5 D#5 | E5 - - - . .
        """;

    const string BridgeChords = "C D G Em Am D G B7";

    const string Bridge = """
        E5 - G5 - C6 -  | D6 - - C6 A5 -   | B5 - D6 - G5 - | E5 - - - . .
        A5 B5 C6 - E5 - | F#5 G5 A5 - D5 - | G5 - B5 - D6 - | D#6 - - - B5 -
        """;

    public static Tune Write()
    {
        Line melody = new(Celesta, Verse, 0.6f, 0.15f), bass = new(Bass, "1 - - - . .", 0.65f, From: "E2");
        Line waltz = new(Keys, ". . * . * .", 0.19f, -0.4f, "G3"), harp = new(Harp, "1 5 8 10 8 5", 0.3f, -0.4f, "E3");
        Line bells = new(Sleigh, "x . o o o .", 0.07f, 0.5f, "B7"), snow = new(Pad, "* - - - - -", 0.07f, 0.4f, "B3");
        // Without StepsPerBar = 6 a section would be 64 steps, which 6 does not divide, and the
        // recording would throw.
        return new Tune(
            Music.Frost,
            132,
            new(VerseChords, melody, waltz, bass),
            new(VerseChords, melody, waltz, bass, bells, snow),
            new(BridgeChords, new(Flute, Bridge, 0.4f, 0.15f), harp, bass, bells),
            new(VerseChords, melody, harp, bass, snow))
        { StepsPerBar = 6, Hall = 2 };
    }
}
