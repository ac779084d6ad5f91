/*
 * Holds the recipes for machines, for hazards with their explosions and breakage, and for whatever
 * carries or throws the ball. Each method returns an array of groups whose functions fill a Tape.
 * Doors and blocks share Grind, which drags noise for the given seconds and then sets a drum and a
 * stone at that very moment. The length of such an effect must therefore exceed the grinding time:
 * DoorOpen grinds for 0.7 of its 1.2 seconds and leaves 0.5 for the bump to fade.
 */
using Tumblecat.Content.Sounds.Synthesis;
using static Tumblecat.Content.Sounds.Synthesis.Envelope;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// Opening sounds sweep upwards and closing ones downwards, as with 200 to 420 against 400 to
    /// 180 for the doors. The loops are timed to meet their own beginning: StairLoop has 8 notes of
    /// 0.125 seconds and RotateLoop 10 of 0.1, each filling exactly 1 second, and PlatformLoop
    /// throbs 12 whole times in 2. Adding or dropping a note means changing the step or the length
    /// too.
    /// </summary>
    static SoundGroup[] Machines() =>
    [
        Effect(Sfx.ButtonPush, 0.5f, Clear, t => t.Note(Wood, 520).At(0.06f).Note(Drum, 190).Note(Chime, 880, 0.4f)),
        Effect(Sfx.ButtonPull, 0.25f, Soft, t => t.Note(Wood, 380, 0.6f).At(0.05f).Note(Wood, 640)),
        Effect(Sfx.PlatePush, 0.5f, Clear, t => t
            .Noise((700, 280), Held(0.12f), 0.3f).At(0.15f).Note(Stone, 240).Note(Drum, 120)),
        Effect(Sfx.PlatePull, 0.4f, Soft, t => t.Noise((280, 700), Held(0.12f), 0.3f).At(0.15f).Note(Stone, 400)),
        Jingle(Sfx.SlotCapture, 1.1f, Clear, t => t
            .Tone((200, 600), Swell(0.14f, 0.05f), 0.4f).At(0.16f).Note(Drum, 150).Play(Bell, "D5 A5", 0.08f, 0.7f)),
        Effect(Sfx.DoorOpen, 1.2f, Clear, t => Grind(t, (200, 420), 0.7f)),
        Effect(Sfx.DoorClose, 1.1f, Clear, t => Grind(t, (400, 180), 0.55f)),
        Effect(Sfx.BlockOpen, 0.7f, Soft, t => Grind(t, (280, 560), 0.3f), reach: Local),
        Effect(Sfx.BlockClose, 0.7f, Soft, t => Grind(t, (520, 240), 0.25f), reach: Local),
        Effect(Sfx.TileTurn, 0.7f, Soft, t => t
            .Noise((300, 800), Swell(0.2f, 0.3f), 0.2f).Play(Wood, "C5 D5 E5 F5 G5", 0.07f, 0.5f).At(0.4f).Note(Drum, 170)),
        Effect(Sfx.MechanismStop, 0.35f, Soft, t => t
            .Note(Drum, 130).Note(Stone, 300, 0.7f).Note(Metal, 350, 0.15f), reach: Local),
        Effect(Sfx.ItemSpawn, 0.5f, Soft, t => t
            .Tone((220, 760), Swell(0.03f, 0.14f)).At(0.08f).Note(Chime, 1175, 0.4f), reach: Local),
        Jingle(Sfx.BeamOn, 1.3f, Clear, t => t.Tone((220, 880), Swell(0.3f, 0.15f), 0.4f).At(0.3f).Play(Bell, "A5 E6", 0.06f)),
        Loop(Sfx.StairLoop, 1, Soft, t => t.Rush(220, 0.25f).Play(Stone, "C4 E4 D4 G4 C4 F4 D4 A4", 0.125f)),
        Loop(Sfx.PlatformLoop, 2, Faint, t => t.Hum(98).Hum(196, 0.5f).Hum(295, 0.25f).Rush(420, 0.25f).Throb(6, 0.3f)),
        Loop(Sfx.RotateLoop, 1, Faint, t => t.Rush(240, 0.2f).Play(Wood, "A4 E4 G4 E4 A4 E4 G4 E4 A4 E4", 0.1f)),
    ];

    /// <summary>
    /// LaserLoop hums at 330 and 332 hertz together, which beat twice a second, so 4 beats and 24
    /// throbs fit its 2 seconds. FuseLoop spreads its crackle over the whole 1.5 seconds, so no
    /// silent stretch marks the seam. In Explosion the falling stones start at 0.15 and are spread
    /// over 1.1 seconds, ending near 1.25 and leaving the rest of the 1.7 to fade. Dissolve hands
    /// Sparkle the tape that Noise returns, so the sparkle lies over the same noise.
    /// </summary>
    static SoundGroup[] Hazards() =>
    [
        Loop(Sfx.LaserLoop, 2, Faint - 3, t => t
            .Hum(165).Hum(330, 0.6f).Hum(332, 0.4f).Hum(660, 0.2f).Rush(3000, 0.05f, 4).Throb(12, 0.25f)),
        Effect(Sfx.LaserHit, 0.45f, Clear, t => t.Tone((2200, 220), Hit(0.25f), waver: (70, 0.2f)).Noise(4200, Hit(0.38f), 0.4f)),
        Effect(Sfx.LaserOff, 0.45f, Faint, t => t.Tone((660, 90), Held(0.05f, 0.35f), waver: (24, 0.06f)), reach: Local),
        Loop(Sfx.RazorLoop, 1, Faint - 3, t => t.Hum(140, 0.6f).Hum(420, 0.3f).Rush(1900, 0.6f, 6).Throb(16, 0.6f)),
        Effect(Sfx.Cut, 0.5f, Clear, t => t.Noise((5500, 2000), Swell(0.015f, 0.14f), 1, 2).At(0.02f).Note(Metal, 1650, 0.4f)),
        Effect(Sfx.SpikesUp, 0.45f, Soft, t => t
            .Noise((1500, 4600), Swell(0.07f, 0.08f), 0.7f, 4).At(0.08f).Note(Metal, 1200, 0.4f).Note(Wood, 300), reach: Local),
        Effect(Sfx.JawSnap, 0.55f, Clear, t => t
            .Noise((800, 2600), Swell(0.05f, 0.02f), 0.4f).At(0.06f).Note(Metal, 430).Note(Wood, 850).Note(Drum, 140, 0.7f)),
        Effect(Sfx.SpikeShoot, 0.4f, Soft, t => t.Note(Wood, 260).Noise((3400, 900), Swell(0.02f, 0.3f), 0.5f, 3), reach: Local),

        Loop(Sfx.FuseLoop, 1.5f, Faint, t => t
            .Rush(4800, 0.4f).Scatter(36, 1.5f, gain => t.Noise(t.Any(1500, 4500), Hit(0.012f), 1.6f * gain))),
        Effect(Sfx.Explosion, 1.7f, Loud + 1, t => t
            .Tone((130, 38), Hit(0.7f), 1.2f).Noise((700, 70), Hit(1.5f), 1, sharpness: 0.6f)
            .Noise((2800, 500), Hit(0.3f), 0.6f, 0.6f)
            .At(0.15f).Scatter(14, 1.1f, gain => t.Note(Stone, t.Any(400, 1400), 0.2f * gain))),
        Effect(Sfx.CrystalBreak, 1.5f, Clear, t => t
            .Noise(3800, Hit(0.14f)).Note(Stone, 420)
            .Scatter(18, 0.8f, gain => t.Note(Chime, t.Any(1100, 3400), 0.6f * gain)).InRoom(0.3f)),
        Effect(Sfx.GlassBreak, 1.1f, Clear, t => t
            .Noise(4600, Hit(0.25f), 1, sharpness: 0.7f).Note(Wood, 500, 0.7f)
            .Scatter(30, 0.8f, gain => t.Note(Glass, t.Any(1800, 5200), 0.5f * gain)), takes: 2),
        Effect(Sfx.Crumble, 1.3f, Clear, t => t
            .Noise((300, 110), Swell(0.05f, 1.1f), 0.5f).Scatter(24, 1, gain => t.Note(Stone, t.Any(220, 900), gain))),
        Effect(Sfx.Dissolve, 1.2f, Soft, t => Sparkle(t.Noise((900, 6000), Swell(0.25f, 0.85f), 0.2f, 3), 0.8f)),
    ];

    /// <summary>
    /// LadderLoop fills its 0.8 seconds with 4 notes of 0.2, and ConveyorLoop its 1 second with 6
    /// notes of a sixth; the f in 1 / 6f matters, since whole-number division would give a step of
    /// 0. WindLoop's slow throbs close after 3 and 2 swings in 4 seconds. The two tones of Portal
    /// keep a ratio of 1.5 at both ends, 330 to 220 and 1950 to 1300, and those of Bounce stay an
    /// octave apart with the same waver, so they move as one sound.
    /// </summary>
    static SoundGroup[] Carriers() =>
    [
        Loop(Sfx.LadderLoop, 0.8f, Soft, t => t.Play(Wood, "G4 C5 A4 D5", 0.2f)),
        Effect(Sfx.Portal, 1, Clear, t => t
            .Tone((220, 1300), Swell(0.2f, 0.45f), 0.7f, waver: (15, 0.1f))
            .Tone((330, 1950), Swell(0.24f, 0.4f), 0.35f, waver: (19, 0.1f))
            .Noise((500, 4000), Swell(0.2f, 0.4f), 0.25f, 3).InRoom(0.4f)),
        Effect(Sfx.TunnelEnter, 0.7f, Clear, t => t.Tone((520, 170), Hit(0.2f)).Noise((1300, 320), Swell(0.08f, 0.55f), 0.6f, 4)),
        Effect(Sfx.CannonLoad, 0.5f, Clear, t => t
            .Tone((480, 160), Hit(0.13f)).At(0.14f).Note(Wood, 420, 0.6f).Note(Metal, 310, 0.3f)),
        Effect(Sfx.CannonFire, 0.9f, Loud, t => t
            .Tone((210, 55), Hit(0.35f), 1.3f).Noise((1300, 160), Hit(0.55f), 0.8f, 0.7f)
            .At(0.08f).Tone((700, 1500), Swell(0.15f, 0.5f), 0.1f)),
        Effect(Sfx.Boost, 0.65f, Clear, t => t
            .Tone((260, 1500), Swell(0.05f, 0.45f), 0.6f, waver: (32, 0.05f)).Noise((700, 5000), Swell(0.08f, 0.5f), 0.5f, 2)),
        Effect(Sfx.Bounce, 0.6f, Clear, t => t
            .Note(Drum, 140, 0.6f).Tone((170, 480), Hit(0.55f), waver: (19, 0.16f))
            .Tone((340, 960), Hit(0.4f), 0.35f, (19, 0.16f))),
        Effect(Sfx.GravityShift, 1.1f, Soft, t => t
            .Tone((330, 130), Swell(0.15f, 0.6f), waver: (7, 0.05f)).At(0.2f)
            .Tone((165, 520), Swell(0.3f, 0.5f), 0.7f, (7, 0.05f))),
        Loop(Sfx.WindLoop, 4, Faint, t => t
            .Rush(820, 0.7f, 7).Throb(0.75f, 0.8f).Rush(420, 1, 2).Throb(0.5f, 0.4f).Rush(1800, 0.15f)),
        Loop(Sfx.ConveyorLoop, 1, Faint - 3, t => t.Hum(110, 0.2f).Rush(330, 0.2f).Play(Wood, "C4 G3 A3 G3 C4 G3", 1 / 6f, 0.7f)),
    ];

    /// <summary>Stone dragged over stone until it bumps home.</summary>
    static void Grind(Tape tape, Sweep hertz, float seconds) => tape
        .Noise(hertz, Held(seconds), 0.45f).Noise((4 * hertz.From, 4 * hertz.To), Held(seconds), 0.14f).Throb(21, 0.5f)
        .At(seconds).Note(Drum, 105).Note(Stone, 260);
}
