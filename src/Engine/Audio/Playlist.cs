namespace Tumblecat.Engine.Audio;

/// <summary>A set of songs of which one plays at a time, across scene loads, fading from each to the next.</summary>
public sealed class Playlist(string name, IReadOnlyList<SoundGroup> songs)
{
    const float CrossFadeSeconds = 1;

    readonly List<Voice> voices = [];
    Glide volume = new(1), pitch = new(1);
    Voice? current;

    /// <summary>Raised with the song's name for every request, so that whoever waits for a song never waits in vain.</summary>
    public event Action<string>? SongChanged;

    public string Name => name;

    /// <summary>The song that is playing.</summary>
    public string? Song => current?.Group.Name;

    public float Volume { get => volume.Value; set => volume.To(value, 0); }

    public float Pitch { get => pitch.Value; set => pitch.To(value, 0); }

    /// <summary>The song that is playing and those that are still fading out.</summary>
    internal List<Voice> Voices => voices;

    public void FadeVolume(float to, float seconds) => volume.To(to, seconds);

    public void GlidePitch(float to, float seconds) => pitch.To(to, seconds);

    /// <summary>Changes to a song; the one that is playing already just goes on.</summary>
    public void Play(string song)
    {
        if (songs.FirstOrDefault(each => each.Name == song) is not { } found)
            Log.Error($"The playlist \"{name}\" has no song named \"{song}\".");
        else if (song != Song)
            ChangeTo(found);
        SongChanged?.Invoke(song);
    }

    internal void Advance(float seconds)
    {
        volume.Advance(seconds);
        pitch.Advance(seconds);
        voices.RemoveAll(static voice => !voice.IsPlaying);
        current?.Pitch = Pitch;
        foreach (var voice in voices)
        {
            voice.Volume = Volume;
            voice.Advance(seconds);
        }
    }

    void ChangeTo(SoundGroup song)
    {
        current?.FadeOut(CrossFadeSeconds);
        current = new Voice(song, anchor: null, follows: false);
        current.FadeIn(CrossFadeSeconds);
        voices.Add(current);
    }
}
