/*
 * Listens to the mixer's output frame by frame to check levels, fades, panning, limiting and the
 * reuse of recordings. Each sound is a constant level made by Steady, so a sample's value directly
 * shows the gain applied to it. Hear alternates engine frames with mixed blocks through HearFrame
 * and returns what came out. Recordings are prepared in the background, so a test that starts a
 * song first mixes a block to make the mixer ask for it, then calls FinishRecordings before it
 * judges levels.
 */
namespace Tumblecat.Tests.Engine;

public sealed class MixerTests : EngineTest
{
    const int BlockFrames = Recording.Rate / 50;

    readonly Mixer mixer;
    readonly Dictionary<string, int> takesMade = [];

    public MixerTests()
    {
        // One engine frame lasts as long as one mixed block, a fiftieth of a second, which keeps
        // game time and heard time in step.
        FrameTime = (float)BlockFrames / Recording.Rate;
        AudioManager.Register(Steady("hum", 0.5f));
        AudioManager.Register(Steady("ding", 0.1f, loops: false));
        AudioManager.Register(new Playlist("music", [Steady("high", 0.4f), Steady("low", -0.4f), Steady("mid", 0.2f)]));
        mixer = new Mixer();
        FinishRecordings();
        Hear(0.1f);
    }

    [Fact]
    public void NothingThatIsDoneToAVoiceClicks()
    {
        var voice = AudioManager.Play("hum")!;
        var heard = Hear(0.1f);
        (Action Change, float Level)[] changes =
        [
            (voice.Pause, 0), (voice.Resume, 0.5f),
            (() => AudioManager.IsMuted = true, 0), (() => AudioManager.IsMuted = false, 0.5f),
            (() => voice.Volume = 0, 0), (() => voice.Volume = 0.4f, 0.2f),
            (() => AudioManager.MasterVolume = 0.5f, 0.1f), (voice.Stop, 0),
        ];
        // The changes build on each other: volume 0.4 brings the hum's 0.5 down to 0.2, and the
        // master volume of 0.5 then halves that to 0.1. Everything heard goes into one list, so
        // the joins between changes are examined too.
        foreach (var (change, level) in changes)
        {
            change();
            heard.AddRange(Hear(0.1f));
            Assert.Equal(level, heard[^1].X, 0.001f);
        }
        // The largest step between neighbouring frames, counting the one from silence to the
        // first. At 0.005 a frame, going from 0.5 to 0 has to take at least 100 frames.
        Assert.InRange(heard.Zip(heard.Prepend(default), (now, before) => MathF.Abs(now.X - before.X)).Max(), 0, 0.005f);
    }

    [Fact]
    public void ACrowdOfLoudVoicesNeverClips()
    {
        for (var i = 0; i < 100; i++)
            AudioManager.Play("hum");
        // A plain sum would reach 50. Above 0.7 the crowd is still louder than a single hum at
        // 0.5, and below 0.9 it keeps clear of full scale.
        Assert.InRange(Hear(0.5f).Max(frame => frame.X), 0.7f, 0.9f);
    }

    [Fact]
    public void OneSoundStartedTenTimesInAFrameIsHeardOnce()
    {
        for (var i = 0; i < 10; i++)
            AudioManager.Play("ding");
        // Ten dings added up would give 1. The next line listens past the one-second length, when
        // nothing may remain.
        Assert.Equal(0.1f, Hear(0.1f)[^1].X, 0.001f);
        Assert.Equal(0, Hear(1)[^1].X);
    }

    [Fact]
    public void AFollowingSoundMovesBetweenTheEarsAndOutOfEarshotAndBack()
    {
        AudioManager.Listener = Scene.Add("Ears").Add<SoundListener>();
        var source = Scene.Add("Source").Transform;
        AudioManager.PlayFollowing("hum", source);
        Vector2 HeardAt(float x)
        {
            source.Position = new Vector3(x, 0, 0);
            return Hear(0.2f)[^1];
        }

        // Evaluated from left to right, so the source goes out of earshot and then comes back. X
        // is the left ear and Y the right; the nearer source at 6 must also be louder than the one
        // at -20.
        var (right, far, left) = (HeardAt(6), HeardAt(100), HeardAt(-20));
        Assert.True(right.Y > 1.5f * right.X && left.X > 1.5f * left.Y && right.Y > left.X);
        Assert.Equal(Vector2.Zero, far);
    }

    [Fact]
    public void SongsFadeIntoEachOtherAndOneAskedForAgainJustGoesOn()
    {
        var playlist = AudioManager.FindPlaylist("music")!;
        foreach (var (song, level) in new[] { ("high", 0.4f), ("low", -0.4f), ("high", 0.4f) })
        {
            playlist.Play(song);
            Hear(0.02f);
            FinishRecordings();
            // Still inside the fade, so neither song is at its full 0.4. The opposite signs of
            // "high" and "low" make a crossfade pass through zero.
            Assert.InRange(Hear(0.4f)[^1].X, -0.25f, 0.25f);
            Assert.Equal(level, Hear(1)[^1].X, 0.001f);
        }
        playlist.Play("high");
        // Every frame is checked, as a restart or a second fade would show as a dip.
        Assert.All(Hear(1), frame => Assert.Equal(0.4f, frame.X, 0.001f));
    }

    [Fact]
    public void SongsAreMadeOnceForAWayThereAndBack()
    {
        var playlist = AudioManager.FindPlaylist("music")!;
        foreach (var song in new[] { "high", "low", "high", "low" })
        {
            playlist.Play(song);
            Hear(0.02f);
            FinishRecordings();
            // Long enough for the fade to finish, so the later rounds ask for songs that are no
            // longer sounding.
            Hear(1.2f);
        }
        Assert.Equal(1, takesMade["high"]);
        Assert.Equal(1, takesMade["low"]);
    }

    [Fact]
    public void AForgottenSongIsNotMadeAgainForTheVoiceThatFadesItOut()
    {
        var playlist = AudioManager.FindPlaylist("music")!;
        playlist.Play("high");
        Hear(0.02f);
        FinishRecordings();
        Hear(1);
        // The two changes follow closely, so "high" and "low" are both still fading out when "mid"
        // becomes the current song.
        foreach (var song in new[] { "low", "mid" })
        {
            playlist.Play(song);
            Hear(0.02f);
            FinishRecordings();
        }
        // Silence takes the fading songs' channels; when the sound comes back, only the current song asks again.
        playlist.Volume = 0;
        Hear(0.1f);
        playlist.Volume = 1;
        Hear(0.1f);
        FinishRecordings();
        Assert.Equal(1, takesMade["high"]);
        Assert.Equal(0.2f, Hear(1.2f)[^1].X, 0.001f);
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        AudioManager.Listener = Scene.Add("Ears").Add<SoundListener>();
        AudioManager.PlayFollowing("hum", Scene.Add("Source").Transform);
        AudioManager.FindPlaylist("music")!.Play("high");
        Hear(0.1f);
        FinishRecordings();
        // Gets first-use allocations and the finished recording out of the way before counting
        // starts. The loop below calls HearFrame with one block, because Hear allocates a list and
        // a block of its own.
        Hear(0.1f);
        var block = new Vector2[BlockFrames];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            HearFrame(block);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A second of one level, so that the mix shows the gains and nothing else.</summary>
    SoundGroup Steady(string name, float level, bool loops = true) => new(name, 1)
    {
        Loops = loops,
        Record = _ =>
        {
            // Recordings are made away from the test's thread, so the counts need the lock.
            lock (takesMade)
                takesMade[name] = takesMade.GetValueOrDefault(name) + 1;
            return new Recording([.. Enumerable.Repeat((short)(level * short.MaxValue), Recording.Rate)], channels: 1);
        },
    };

    void FinishRecordings() => SpinWait.SpinUntil(() => !mixer.IsPreparing);

    /// <summary>
    /// Mixes whole blocks until the time is covered, so 0.02 s gives one block. The block is
    /// reused, and AddRange copies its frames out.
    /// </summary>
    List<Vector2> Hear(float seconds)
    {
        var (heard, block) = (new List<Vector2>(), new Vector2[BlockFrames]);
        while (heard.Count < seconds * Recording.Rate)
        {
            HearFrame(block);
            heard.AddRange(block);
        }
        return heard;
    }

    /// <summary>
    /// The order matters: the frame moves the game on, Follow lets the mixer catch up with the
    /// voices, and Mix then fills the block from that state.
    /// </summary>
    void HearFrame(Vector2[] block)
    {
        Frames();
        mixer.Follow();
        mixer.Mix(block);
    }
}
