/*
 * Recipes for the short tunes that mark a gain, a win or a loss, which join the bank's list of
 * effects. Each is a function that runs only when a take is recorded, and layers notes, noise and
 * cries on a tape. Layers start at the tape's mark: Play and Scatter put it back where they found
 * it, so chained calls sound together, while At sets it in seconds from the tape's start.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Envelope;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// The seconds are the whole length of the tape, and whatever runs past it is dropped. Gains
    /// only weigh a recipe's layers against each other, as the decibels set the final level. Some
    /// times for At follow from the step and must change with it: in LevelSuccess 1.32 is 11 steps
    /// of 0.12, where the last C6 falls.
    /// </summary>
    static SoundGroup[] Rewards() =>
    [
        Jingle(Sfx.Gem, 1.1f, Clear, t => Sparkle(t.Play(Bell, "D6 F#6 A6 D7", 0.05f), 0.5f)),
        Jingle(Sfx.Energy, 0.55f, Clear, t => t.Tone((330, 660), Hit(0.08f), 0.6f).Play(Chime, "C5 G5", 0.05f)),
        Jingle(Sfx.FlagReached, 1.3f, Clear, t => t
            .Play(Marimba, "G4 C5 E5 G5", 0.07f).Play(Bell, ". . E5 G5 C6", 0.07f).Noise((700, 2500), Swell(0.1f, 0.2f), 0.15f)),
        Jingle(Sfx.Unlock, 1.1f, Clear, t => t
            .Note(Metal, 900, 0.4f).At(0.09f).Note(Wood, 620).At(0.18f).Play(Bell, "A5 E6", 0.09f, 0.8f)),
        Jingle(Sfx.TargetHit, 0.8f, Clear, t => t.Note(Wood, 480).Play(Bell, "E5 B5", 0.05f, 0.7f)),
        Jingle(Sfx.Strike, 1.9f, Loud, t => Sparkle(t
            .Play(Horn, "G4 C5 E5 G5 - E5 G5 - - - -", 0.095f).Play(Horn, "E4 G4 C5 E5 - C5 E5 - - - -", 0.095f, 0.6f)
            .Play(Bass, "C3 . . C3 - . C3 - - - -", 0.095f)
            .At(0.57f).Play(Bell, "C6", 0.1f, 0.7f).Noise(6000, Hit(0.9f), 0.2f), 0.8f)),
        Jingle(Sfx.Miss, 0.9f, Soft, t => t.Play(Reed, "E4 Eb4 D4 - -", 0.14f).Play(Marimba, "E4 Eb4 D4", 0.14f, 0.5f)),
        Jingle(Sfx.LevelSuccess, 3, Loud, t => Sparkle(t
            .Play(Horn, "C5 E5 G5 - F5 A5 C6 - B5 G5 B5 C6 - - - - -", 0.12f)
            .Play(Horn, "G4 C5 E5 - C5 F5 A5 - G5 D5 G5 E5 - - - - -", 0.12f, 0.55f)
            .Play(Bass, "C3 - - - F3 - - - G3 - - C3 - - - - -", 0.12f, 1.2f)
            .At(1.32f).Play(Bell, "C6 E6 G6 C7", 0.07f, 0.6f).Note(Drum, 98).Noise(6000, Hit(1.2f), 0.2f), 1.2f)),
        Jingle(Sfx.LevelFail, 2, Clear, t => t
            .Play(Horn, "G4 - F#4 - F4 - E4 - - - -", 0.13f).Play(Bass, "C3 - B2 - Bb2 - A2 - - - -", 0.13f)),
        Jingle(Sfx.GetCoin, 0.9f, Clear, t => Coins(t.Play(Chime, "A5 E6 A6", 0.06f, 1.6f), 7, 0.45f)),

        Jingle(Sfx.TreasureNear, 1.3f, Soft, t => t.Play(Bell, "B5 F#6 . B5 F#6", 0.1f)),
        Jingle(Sfx.TreasureReveal, 1.4f, Clear, t => Sparkle(t.Play(Harp, "D5 E5 F#5 G#5 A#5 C6 D6", 0.05f), 0.9f)),
        Jingle(Sfx.TreasureOpen, 1.4f, Clear, t => t
            .Note(Wood, 320).Cry((55, 120), (700, 1100), Held(0.22f), 0.6f, hoarseness: 0.3f)
            .At(0.3f).Play(Bell, "G5 B5 D6 G6", 0.05f, 0.7f)),
        Jingle(Sfx.TreasureCoins, 1.7f, Clear, t => Coins(t, 34, 1.3f)),

        Jingle(Sfx.Buy, 1, Clear, t => Coins(t.Note(Wood, 700), 5, 0.2f).At(0.14f).Play(Bell, "C6 F6", 0.07f)),
        Jingle(Sfx.LevelUp, 1.3f, Clear, t => Sparkle(t
            .Play(Marimba, "F4 A4 C5 F5 A5 C6", 0.055f).At(0.33f).Play(Bell, "F6", 1), 0.6f)),
        Jingle(Sfx.GetCharacter, 2.1f, Loud, t => Sparkle(t
            .Play(Horn, "F4 A4 C5 F5 - - -", 0.1f).Play(Bell, "F5 A5 C6 F6", 0.1f, 0.6f), 1)
            .At(0.85f).Cry((600, 860), (800, 1700), Swell(0.12f, 0.2f), 0.9f, hoarseness: 0.02f)
            .At(0.98f).Cry((800, 560), (1600, 750), Swell(0.08f, 0.5f), 0.9f, hoarseness: 0.02f)),
    ];

    /// <summary>
    /// Starts at the mark that the finished argument leaves, so in Strike it begins with the bell
    /// at 0.57.
    /// </summary>
    static Tape Sparkle(Tape tape, float span) =>
        tape.Scatter(10, span, gain => tape.Note(Chime, tape.Any(2600, 5200), 0.16f * gain));

    /// <summary>
    /// Scatter squares each coin's share of the span, so of 34 coins over 1.3 seconds the first 17
    /// fall within 0.325.
    /// </summary>
    static Tape Coins(Tape tape, int count, float span) =>
        tape.Scatter(count, span, gain => tape.Note(Glass, tape.Any(2200, 3600), 0.6f * gain));
}
