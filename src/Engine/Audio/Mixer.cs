namespace Tumblecat.Engine.Audio;

/// <summary>
/// Makes the audio manager's voices heard. The game's thread calls <see cref="Follow"/> after each frame; the device's
/// thread calls <see cref="Mix"/> at its own pace, so a slow frame never leaves a gap.
/// </summary>
public sealed class Mixer
{
    const int ChannelCount = 48;

    readonly Lock gate = new();
    readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    readonly Dictionary<Playlist, (SoundGroup Current, SoundGroup? Before)> keptSongs = [];
    readonly Studio studio = new();
    readonly Limiter limiter = new();
    float master, targetMaster;

    /// <summary>Starts making the effects that are registered by now.</summary>
    public Mixer() => studio.Prepare(AudioManager.Groups);

    /// <summary>Whether recordings are still being made. A short sound goes unheard until its own is ready.</summary>
    public bool IsPreparing => studio.IsBusy;

    public void Follow()
    {
        lock (gate)
        {
            targetMaster = AudioManager.IsMuted ? 0 : AudioManager.MasterVolume;
            foreach (var channel in channels)
                Steer(channel);
            foreach (var playlist in AudioManager.Playlists)
            {
                // A song that is fading out plays on in its channel, but one that has lost it stays silent: it may have
                // been forgotten, and would be made again for nothing.
                if (playlist.Voices is [.., var current])
                    Admit(current);
                KeepRecentSongs(playlist);
            }
            var voices = AudioManager.Voices;
            for (var i = 0; i < voices.Count; i++)
                Admit(voices[i]);
        }
    }

    /// <summary>Fills the buffer with the next frames: x is left and y is right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
            foreach (ref var frame in frames)
            {
                master = Calc.MoveTowards(master, targetMaster, Channel.Chase / 2);
                frame = limiter.Limit(frame * master);
            }
        }
    }

    /// <summary>A sound that has finished by the game's clock is left to ring out: the device runs a little behind.</summary>
    static void Steer(Channel channel)
    {
        if (channel is not { Voice: { } voice, IsReleased: false })
            return;
        (channel.TargetGains, channel.Speed, channel.IsPaused) = (Hearing.Gains(voice), voice.Speed, voice.IsPaused);
        if (voice.WasStopped || (voice.Loops && channel.TargetGains == Vector2.Zero))
        {
            channel.Release();
            voice.NeedsChannel = voice.Loops;
        }
    }

    /// <summary>A short sound gets one chance of a channel; a loop gets one whenever it comes within earshot.</summary>
    void Admit(Voice voice)
    {
        if (voice is { NeedsChannel: true, IsPlaying: true, IsPaused: false })
            voice.NeedsChannel = !TryStart(voice) && voice.Loops;
    }

    bool TryStart(Voice voice)
    {
        var gains = Hearing.Gains(voice);
        if (gains == Vector2.Zero || studio.Find(voice) is not { } recording)
            return false;
        var free = Array.Find(channels, static channel => channel.Voice is null);
        if (free is null || !(voice.Loops || MakeRoom(voice, gains)))
            return false;
        free.Start(voice, recording, gains);
        return true;
    }

    /// <summary>Keeps a sound from piling up on itself, as when a whole rack falls within one frame.</summary>
    bool MakeRoom(Voice voice, Vector2 gains)
    {
        var (count, oldest) = (0, default(Channel));
        foreach (var channel in channels)
        {
            if (channel.IsReleased || channel.Voice?.Group != voice.Group)
                continue;
            if (channel.StartFrame == Clock.Frame && channel.TargetGains.Length() >= gains.Length() / 2)
                return false;
            count++;
            if (oldest is null || channel.StartFrame < oldest.StartFrame)
                oldest = channel;
        }
        if (count >= voice.Group.MostAtOnce)
            oldest?.Release();
        return true;
    }

    /// <summary>
    /// A song is larger than all effects together, so a playlist keeps only the current one and the one before it, to
    /// which the game mostly comes back, as from a level to the map. One that is fading out lives on in its channel.
    /// </summary>
    void KeepRecentSongs(Playlist playlist)
    {
        if (playlist.Voices is not [.., { Group: var song }])
            return;
        if (!keptSongs.TryGetValue(playlist, out var kept))
        {
            keptSongs[playlist] = (song, null);
        }
        else if (kept.Current != song)
        {
            if (kept.Before is { } oldest && oldest != song)
                studio.Forget(oldest);
            keptSongs[playlist] = (song, kept.Current);
        }
    }
}
