/*
 * Holds the recipes for the sounds of bodies: the ball, the things it knocks about, and the
 * animals. Each entry ties an Sfx name to a length in seconds, a loudness and a function that lays
 * tones, noise and notes on a Tape. At sets the time, counted from the start, at which the
 * following layers begin. Values drawn with Any lie in a range, which lets several takes of one
 * sound differ.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Envelope;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// RollLoop must join its own beginning without a seam: its scatter is spread over the full 3
    /// seconds, and a throb of 7 a second completes 21 whole swings in that time. Change the length
    /// and these numbers have to follow. Rollback is made with Jingle, as its closing notes are
    /// named pitches.
    /// </summary>
    static SoundGroup[] Ball() =>
    [
        Effect(Sfx.Throw, 0.5f, Clear, t => t
            .Tone((170, 430), Hit(0.16f))
            .Noise((500, 2200), Swell(0.06f, 0.36f), 0.55f, sharpness: 1.6f), takes: 2),
        Loop(Sfx.RollLoop, 3, Soft, t => t
            .Rush(110, 1, sharpness: 1.5f).Rush(240, 0.7f, sharpness: 2).Rush(620, 0.18f).Throb(7, 0.3f)
            .Scatter(24, 3, gain => t.Note(Wood, t.Any(160, 300), 0.3f * gain))),
        Effect(Sfx.BallHit, 0.22f, Soft, t => t.Note(Drum, t.Any(170, 200)).Note(Wood, t.Any(380, 460), 0.35f), takes: 2),
        Effect(Sfx.BallHitHeavy, 0.4f, Clear, t => t
            .Note(Drum, t.Any(100, 115)).Note(Wood, t.Any(250, 300), 0.7f).Noise((900, 250), Hit(0.16f), 0.35f), takes: 2),
        Effect(Sfx.Splash, 1.1f, Clear, t => t
            .Tone((320, 110), Hit(0.14f)).Noise((2600, 900), Swell(0.02f, 0.6f), 0.7f, sharpness: 0.6f)
            .At(0.1f).Scatter(16, 0.75f, gain => Bubble(t, 0.6f * gain)), takes: 2),
        Effect(Sfx.Shatter, 1, Loud, t => t
            .Note(Drum, 130).Noise((3200, 1200), Hit(0.16f), 0.7f)
            .Scatter(16, 0.65f, gain => t.Note(Glass, t.Any(800, 2300), 0.45f * gain))
            .At(0.06f).Cry((820, 560), (1500, 800), Swell(0.07f, 0.45f), 0.45f, hoarseness: 0.02f)),
        Jingle(Sfx.Rollback, 0.9f, Clear, t => t
            .Tone((1100, 260), Swell(0.2f, 0.16f), 0.5f, waver: (26, 0.12f)).Noise((3000, 600), Swell(0.24f, 0.08f), 0.25f, 2)
            .At(0.28f).Play(Marimba, "G4 D5", 0.06f)),
    ];

    /// <summary>
    /// The second wood note of BallHitPin comes 18 to 30 milliseconds after the first, close enough
    /// to be heard as one clatter. SlideLoop throbs 13 times a second for 2 seconds, so it closes
    /// after 26 whole swings.
    /// </summary>
    static SoundGroup[] LooseThings() =>
    [
        Effect(Sfx.BallHitPin, 0.45f, Loud, t => t
            .Note(Wood, t.Any(520, 640)).Note(Drum, 170, 0.7f).Noise(2400, Hit(0.03f), 0.6f)
            .At(t.Any(0.018f, 0.03f)).Note(Wood, t.Any(760, 940), 0.7f).InRoom(0.25f), takes: 3),
        Effect(Sfx.PinHitPin, 0.28f, Soft, t => t
            .Note(Wood, t.Any(680, 1080)).Noise(3000, Hit(0.015f), 0.4f)
            .At(t.Any(0.035f, 0.07f)).Note(Wood, t.Any(680, 1080), 0.35f).InRoom(0.2f), takes: 5),
        Effect(Sfx.BallHitCan, 0.5f, Clear, t => t
            .Note(Metal, t.Any(400, 480)).Note(Drum, 190, 0.7f).Noise(2800, Hit(0.05f), 0.5f), takes: 2),
        Effect(Sfx.CanHitCan, 0.35f, Faint, t => t.Note(Metal, t.Any(620, 980)).Noise(3600, Hit(0.03f), 0.5f), takes: 4),
        Effect(Sfx.CrateHit, 0.3f, Soft, t => t.Note(Wood, t.Any(200, 260)).Noise(700, Hit(0.07f), 0.4f), takes: 2),
        Effect(Sfx.StoneHit, 0.25f, Soft, t => t.Note(Stone, t.Any(320, 420)).Noise(1900, Hit(0.04f), 0.4f), takes: 2),
        Effect(Sfx.SmallSplash, 0.6f, Soft, t => t
            .Noise((3200, 1400), Swell(0.01f, 0.28f), 0.5f).Scatter(6, 0.4f, gain => Bubble(t, gain)), takes: 2),
        Loop(Sfx.SlideLoop, 2, Faint, t => t.Rush(260).Rush(900, 0.45f).Throb(13, 0.35f)),
    ];

    /// <summary>
    /// The start times of RoosterBawk are drawn from ranges that do not overlap, 0.14 to 0.17 and
    /// 0.3 to 0.34, so the cries keep their order before the long one at 0.44. That one is held for
    /// 0.16 and fades for 0.2, ending near 0.8 of the 0.95 seconds.
    /// </summary>
    static SoundGroup[] Creatures() =>
    [
        Effect(Sfx.RoosterBawk, 0.95f, Soft, t => t
            .Cry((430, 330), 900, Held(0.03f)).At(t.Any(0.14f, 0.17f)).Cry((440, 340), 950, Held(0.03f))
            .At(t.Any(0.3f, 0.34f)).Cry((420, 380), 900, Held(0.02f))
            .At(0.44f)
            .Cry((t.Any(680, 780), 560), (1400, 1000), Held(0.16f, 0.2f), 1.2f, hoarseness: 0.08f), takes: 3, reach: Local),
        Effect(Sfx.RoosterHurt, 0.45f, Clear, t => t
            .Cry((620, 1050), (1100, 1700), Held(0.08f)).At(0.12f).Cry((1000, 600), (1700, 1100), Held(0.08f, 0.2f))),
        Effect(Sfx.RoosterDie, 0.8f, Soft, t => t
            .Noise((1500, 600), Swell(0.05f, 0.6f), 0.5f).Throb(15, 0.95f)
            .At(0.25f).Cry((700, 300), (1300, 700), Held(0.15f, 0.3f), 0.7f, hoarseness: 0.1f)),
        Effect(Sfx.PigOink, 0.6f, Soft, t => t
            .Cry((t.Any(100, 125), 170), (420, 900), Held(0.1f), hoarseness: 0.5f)
            .At(t.Any(0.22f, 0.28f)).Cry((160, 90), (850, 420), Held(0.12f, 0.12f), hoarseness: 0.6f), takes: 3, reach: Local),
    ];

    /// <summary>
    /// One short chirp whose pitch rises to 1.9 times its start, as from 500 to 950 hertz. The
    /// splashes scatter many of them.
    /// </summary>
    static void Bubble(Tape tape, float gain)
    {
        // Drawn once and kept, because both ends of the sweep need the same value; two draws would
        // lose the fixed ratio.
        var hertz = tape.Any(450, 1300);
        tape.Tone((hertz, 1.9f * hertz), Hit(tape.Any(0.04f, 0.09f)), gain);
    }
}
