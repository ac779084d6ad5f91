/*
 * Composes a swinging tune of three sections in which the melody passes from keys to flute to bell
 * over the same chord pattern and brush. Swing delays only odd steps, counted from zero, so the
 * bass, which strikes even steps, keeps strict time.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds.Tunes;

/// <summary>An easy, swinging stroll in F for keys and a walking bass.</summary>
internal static class LobbyTune
{
    const string VerseChords = "F Am Bb C F Dm C7 F";

    const string Verse = """
        A4 C5 F5 - - E5 F5 G5 | E5 - C5 - - - . .   | D5 F5 Bb5 - - A5 G5 F5 | G5 - - - . . . .
        A4 C5 F5 - - E5 F5 G5 | A5 - F5 - D5 - . F5 | G5 - E5 C5 Bb4 - E5 -  | F5 - - - . . . .
        """;

    const string BridgeChords = "Bbmaj7 C Am7 Dm7 Gm7 Am7 Bb C7";

    const string Bridge = """
        D5 - - F5 - - D5 -    | E5 - - G5 - - E5 - | C5 - E5 - A5 - G5 E5 | F5 - - - D5 - . .
        Bb4 - D5 - G5 - F5 D5 | C5 - E5 - A5 - - . | Bb5 - A5 - G5 - F5 - | E5 - G5 - C5 - . .
        """;

    public static Tune Write()
    {
        // The second chord of comping falls on step 3, so with Swing at 0.28 it sounds at 3.28
        // steps, about 0.91 seconds into the bar instead of 0.83.
        Line comping = new(Keys, "* - . * - - . .", 0.24f, -0.35f, "G3"), brush = new(Shaker, "o . x o", 0.09f, 0.4f, "C8");
        Line stroll = new(Bass, "1 - - . 5 - - .", 0.7f, From: "E2"), walk = stroll with { Notes = "1 - 3 - 5 - 3 -" };
        return new Tune(
            Music.Lobby,
            108,
            new(VerseChords, new(Keys, Verse, 0.9f, 0.1f), comping, stroll, brush),
            new(BridgeChords, new(Flute, Bridge, 0.5f, 0.15f), comping, walk, brush),
            new(VerseChords, new(Bell, Verse, 0.95f, 0.1f), comping, walk, brush, new(Wood, ". . x .", 0.07f, -0.5f, "F5")))
        { Swing = 0.28f };
    }
}
