/*
 * Holds the recipes for buttons, popups, tutorial guides and the choosing of a level, returned as
 * one array. Short noises are made with Effect and tunes of named notes with Jingle; both take a
 * name, a length in seconds, a loudness and a function that fills the tape.
 */
using static Tumblecat.Content.Sounds.Synthesis.Envelope;
using static Tumblecat.Content.Sounds.Synthesis.Instruments;

namespace Tumblecat.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// The length has to leave room for the last note to ring. LevelStart plays four notes 0.07
    /// seconds apart, so the last begins at 0.21 and has almost a second left of 1.2. In GuideError
    /// both instruments use the same step of 0.13, so their notes, an octave apart, fall together.
    /// </summary>
    static SoundGroup[] Interface() =>
    [
        Effect(Sfx.Click, 0.15f, Soft, t => t.Tone((520, 980), Hit(0.07f)).Note(Wood, 1300, 0.25f)),
        Effect(Sfx.Back, 0.15f, Soft, t => t.Tone((700, 340), Hit(0.09f)).Note(Wood, 900, 0.2f)),
        Effect(Sfx.Tick, 0.08f, Faint, t => t.Note(Wood, 1700)),
        Jingle(Sfx.ToggleOn, 0.4f, Soft, t => t.Play(Marimba, "G5 D6", 0.06f)),
        Jingle(Sfx.ToggleOff, 0.4f, Soft, t => t.Play(Marimba, "G5 C5", 0.06f)),
        Effect(Sfx.PopupOpen, 0.3f, Soft, t => t
            .Noise((600, 2400), Swell(0.08f, 0.1f), 0.25f).At(0.06f).Tone((380, 900), Hit(0.14f))),
        Effect(Sfx.PopupClose, 0.25f, Faint, t => t.Noise((2000, 500), Swell(0.04f, 0.14f), 0.3f).Tone((700, 300), Hit(0.14f))),
        Effect(Sfx.Swoosh, 0.45f, Faint, t => t.Noise((450, 2600), Swell(0.16f, 0.26f), sharpness: 1.5f)),
        Jingle(Sfx.Toast, 0.7f, Soft, t => t.Play(Bell, "E5 A5", 0.08f)),
        Jingle(Sfx.Denied, 0.45f, Soft, t => t.Play(Reed, "Eb4 C4", 0.11f)),
        Effect(Sfx.Shutter, 0.25f, Clear, t => t
            .Noise(3500, Hit(0.03f)).Note(Wood, 1500, 0.5f)
            .At(0.08f).Noise(2400, Hit(0.05f)).Note(Wood, 1000, 0.6f)),

        Jingle(Sfx.GuideAppear, 0.7f, Soft, t => t.Play(Chime, "G5 C6 G6", 0.05f)),
        Jingle(Sfx.GuideDisappear, 0.55f, Faint, t => t.Play(Chime, "E6 C6 G5", 0.05f)),
        Jingle(Sfx.GuideError, 0.6f, Clear, t => t.Play(Marimba, "F4 C#4", 0.13f).Play(Reed, "F3 C#3", 0.13f, 0.3f)),

        Jingle(Sfx.LevelChoose, 0.5f, Soft, t => t.Tone((400, 800), Hit(0.06f), 0.6f).Play(Marimba, "C5 F5", 0.06f)),
        Jingle(Sfx.LevelStart, 1.2f, Clear, t => t
            .Play(Bell, "F5 A5 C6 F6", 0.07f).Noise((500, 4000), Swell(0.25f, 0.4f), 0.15f)),
        Effect(Sfx.LevelAppear, 0.25f, Soft, t => t.Tone((260, 900), Swell(0.02f, 0.16f))),
    ];
}
