/*
 * Composes a slow tune of two eight-chord sections, each a melody laid over the same five-line
 * band, with a shaker added in the bridge. At 80 beats a minute a step lasts 0.375 seconds, so the
 * 128 steps loop after 48 seconds.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds.Tunes;

/// <summary>A drifting lullaby in E flat over harp and a wide, slow pad.</summary>
internal static class NightSkyTune
{
    const string VerseChords = "Ebmaj7 Cm7 Abmaj7 Bb Eb Gm7 Abmaj7 Bb";

    const string Verse = """
        G5 - - - Bb5 - D6 -  | C6 - - - G5 - - -   | Ab5 - G5 - Eb5 - C5 - | F5 - - - - - . .
        G5 - - - Bb5 - Eb6 - | D6 - - - Bb5 - F5 - | G5 - - Ab5 G5 - Eb5 - | F5 - - - - - . .
        """;

    const string BridgeChords = "Cm7 Gm7 Abmaj7 Eb Fm7 Gm7 Ab Bb";

    const string Bridge = """
        . . Eb5 F5 G5 - C6 -  | Bb5 - - - D5 - - -  | . . C5 Eb5 G5 - Ab5 - | G5 - - - Bb4 - - -
        . . Ab4 C5 Eb5 - F5 - | D5 - F5 - Bb5 - - - | C6 - - - Eb6 - C6 -   | Bb5 - - - F5 - . .
        """;

    public static Tune Write()
    {
        // The chime pattern has 16 steps, twice as many as the others, and so plays four times a
        // section. Its notes fall on steps 13 to 15, so they take their pitches from the second,
        // fourth, sixth and eighth chords.
        Line[] band =
        [
            new(Pad, "* - - - - - - -", 0.09f, 0.35f, "G3"),
            new(Harp, "1 5 8 10 . 8 5 8", 0.3f, -0.45f, "Eb3"),
            new(Bass, "1 - - - - - 1 -", 0.6f, From: "Eb2"),
            new(Chime, ". . . . . . . . | . . . . . 8 5 10", 0.1f, 0.6f, "C5"),
            new(Drum, "x o . . . . . .", 0.3f, From: "Eb2"),
        ];
        return new Tune(
            Music.NightSky,
            80,
            new(VerseChords, [new(Celesta, Verse, 0.7f, 0.1f), .. band]),
            new(BridgeChords, [new(Flute, Bridge, 0.38f, 0.1f), new(Shaker, ". o x o", 0.05f, -0.5f, "Eb8"), .. band]))
        { Hall = 2.8f };
    }
}
