using Tumblecat.Content.Sounds.Synthesis;
using Tumblecat.Content.Sounds.Tunes;

namespace Tumblecat.Content.Sounds;

/// <summary>Every sound effect and song of the game. These are recipes: no sample is made until a mixer asks for it.</summary>
public static partial class SoundBank
{
    // How loud an effect is, in decibels as the meter has them.
    const float Faint = -29, Soft = -24, Clear = -20, Loud = -16;

    /// <summary>The reach of machines and animals that go on by themselves, of which a level may have many.</summary>
    const float Local = 18;

    public static IReadOnlyList<SoundGroup> Effects { get; } =
        [.. Interface(), .. Ball(), .. LooseThings(), .. Rewards(), .. Machines(), .. Hazards(), .. Carriers(), .. Creatures()];

    public static IReadOnlyList<SoundGroup> Songs { get; } =
    [
        LobbyTune.Write().ToSong(), MeadowTune.Write().ToSong(), OrchardCoastTune.Write().ToSong(),
        CanyonRuinsTune.Write().ToSong(), FrostTune.Write().ToSong(), NightSkyTune.Write().ToSong(),
    ];

    public static void Register()
    {
        foreach (var effect in Effects)
            AudioManager.Register(effect);
        AudioManager.Register(new Playlist(Music.Playlist, Songs));
    }

    /// <summary>An effect that is a little different each time.</summary>
    static SoundGroup Effect(string name, float seconds, float decibels, Action<Tape> make, int takes = 1, float reach = 60) =>
        new(name, seconds)
        {
            PitchSpread = 0.06f,
            Takes = takes,
            MostAtOnce = 2 + takes,
            Reach = reach,
            Record = Recorder(seconds, decibels, make),
        };

    /// <summary>An effect made of notes, which must stay in tune.</summary>
    static SoundGroup Jingle(string name, float seconds, float decibels, Action<Tape> make) =>
        new(name, seconds) { Record = Recorder(seconds, decibels, make, room: 0.25f) };

    static SoundGroup Loop(string name, float seconds, float decibels, Action<Tape> make) =>
        new(name, seconds)
        {
            Loops = true,
            PitchSpread = 0.04f,
            Reach = Local,
            Record = Recorder(seconds, decibels, make, loops: true),
        };

    static Func<int, Recording> Recorder(
        float seconds, float decibels, Action<Tape> make, bool loops = false, float room = 0.1f) =>
        take =>
        {
            var tape = new Tape(seconds, loops, seed: take);
            make(tape);
            return tape.InRoom(room, tail: MathF.Min(seconds, 0.9f)).Finish(decibels);
        };
}
