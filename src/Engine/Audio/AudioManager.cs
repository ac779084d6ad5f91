namespace Tumblecat.Engine.Audio;

/// <summary>
/// Plays named sounds and music. Voices run on the game loop's unscaled time whether or not anyone is listening, so
/// the game goes the same way with and without a sound device.
/// </summary>
public static class AudioManager
{
    /// <summary>Scales everything, music too.</summary>
    public static float MasterVolume { get => State.MasterVolume; set => State.MasterVolume = Calc.Clamp01(value); }

    /// <summary>Silences everything without touching any volume.</summary>
    public static bool IsMuted { get => State.IsMuted; set => State.IsMuted = value; }

    /// <summary>Where sounds are heard from. While there is none, or it is disabled, every sound is heard as if nearby.</summary>
    public static SoundListener? Listener
    {
        get => State.Listener is { IsRunning: true } listener ? listener : null;
        set => State.Listener = value;
    }

    /// <summary>The sounds under way, music aside. One that has ended leaves with the next frame.</summary>
    public static IReadOnlyList<Voice> Voices => State.Voices;

    internal static IEnumerable<SoundGroup> Groups => State.Groups.Values;
    internal static List<Playlist> Playlists => State.Playlists;

    static Run State => PerRun<Run>.Value;

    /// <summary>Adds a sound, or replaces the one of that name.</summary>
    public static void Register(SoundGroup group) => State.Groups[group.Name] = group;

    public static void Register(Playlist playlist) => State.Playlists.Add(playlist);

    public static Playlist? FindPlaylist(string name) => State.Playlists.Find(playlist => playlist.Name == name);

    /// <summary>Plays a sound that has no place. An empty name is no sound, and gives no voice.</summary>
    public static Voice? Play(string? sound, float volume = 1, float pitch = 1) => Start(sound, null, false, volume, pitch);

    /// <summary>Plays a sound where the transform is now.</summary>
    public static Voice? PlayAt(string? sound, Transform place, float volume = 1, float pitch = 1) =>
        Start(sound, place, follows: false, volume, pitch);

    /// <summary>Plays a sound that moves along with the transform.</summary>
    public static Voice? PlayFollowing(string? sound, Transform source, float volume = 1, float pitch = 1) =>
        Start(sound, source, follows: true, volume, pitch);

    /// <summary>For a sequence to yield: plays a sound at the transform and waits until it is over.</summary>
    public static Wait PlayAndWait(string? sound, Transform place) => PlayAt(sound, place)?.UntilOver ?? Wait.NextFrame;

    /// <summary>Stops every voice of a sound, or only those that were played at one transform.</summary>
    public static void Stop(string? sound, Transform? at = null)
    {
        foreach (var voice in State.Voices)
        {
            if (voice.Group.Name == sound && (at is null || voice.Anchor == at))
                voice.Stop();
        }
    }

    /// <summary>How often a sound has been started in this run.</summary>
    public static int TimesPlayed(string sound) => State.TimesPlayed.GetValueOrDefault(sound);

    internal static void RunFrame()
    {
        var voices = State.Voices;
        // A voice that is started by another's ending waits for the next frame.
        for (int i = 0, count = voices.Count; i < count; i++)
            voices[i].Advance(Clock.UnscaledDelta);
        voices.RemoveAll(static voice => !voice.IsPlaying);
        foreach (var playlist in State.Playlists)
            playlist.Advance(Clock.UnscaledDelta);
    }

    static Voice? Start(string? sound, Transform? anchor, bool follows, float volume, float pitch)
    {
        if (string.IsNullOrEmpty(sound) || anchor?.SceneObject.Scene is { IsSilent: true })
            return null;
        if (!State.Groups.TryGetValue(sound, out var group))
        {
            Log.Error($"There is no sound named \"{sound}\".", anchor);
            return null;
        }
        var voice = new Voice(group, anchor, follows) { Volume = volume, Pitch = pitch };
        State.Voices.Add(voice);
        State.TimesPlayed[sound] = TimesPlayed(sound) + 1;
        return voice;
    }

    sealed class Run
    {
        public readonly Dictionary<string, SoundGroup> Groups = [];
        public readonly Dictionary<string, int> TimesPlayed = [];
        public readonly List<Voice> Voices = [];
        public readonly List<Playlist> Playlists = [];
        public SoundListener? Listener;
        public float MasterVolume = 1;
        public bool IsMuted;
    }
}
