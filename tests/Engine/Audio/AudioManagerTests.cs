/*
 * Checks how long voices live in AudioManager: what ends them, what they announce and which
 * requests are refused. The constructor registers a one-second "ding" and a looping "hum", and the
 * tests play these by name, let time pass and look at AudioManager.Voices. No mixer is involved,
 * so a voice's progress comes from the frames alone.
 */
namespace Tumblecat.Tests.Engine;

public sealed class AudioManagerTests : EngineTest
{
    public AudioManagerTests()
    {
        AudioManager.Register(new SoundGroup("ding", 1));
        AudioManager.Register(new SoundGroup("hum", 1) { Loops = true });
    }

    [Fact]
    public void ASoundFinishesInRealTimeByItsPitchAndNotWhilePaused()
    {
        // With the game clock stopped only real time can finish the sound. At pitch 2 the
        // one-second ding lasts 0.5 s, so it still plays after 0.45 s and is over after 0.55 s;
        // the two paused seconds don't count.
        Clock.Scale = 0;
        var (voice, notices) = (AudioManager.Play("ding", pitch: 2)!, 0);
        voice.Finished += () => notices++;
        voice.Pause();
        Seconds(2);
        voice.Resume();
        Seconds(0.45f);
        Assert.True(voice.IsPlaying);

        Seconds(0.1f);
        Assert.Equal((false, 1, 0), (voice.IsPlaying, notices, AudioManager.Voices.Count));
    }

    [Fact]
    public void StoppingAtOneTransformLeavesTheOthersAndGivesNoNotice()
    {
        var (here, there) = (Scene.Add("Here").Transform, Scene.Add("There").Transform);
        AudioManager.PlayAt("ding", here)!.Finished += () => Log.Error("A stopped sound finished.");
        Voice[] others = [AudioManager.PlayAt("ding", there)!, AudioManager.PlayAt("hum", here)!];
        AudioManager.Stop("ding", here);
        Frames();
        Assert.Equal(others, AudioManager.Voices);
        // Runs past the ding's full second, so that a late Finished from the stopped voice would
        // still show up as a logged error.
        Seconds(2);
    }

    [Fact]
    public void AFadedLoopStopsAndReleasesTheSequenceThatWaitsForIt()
    {
        var (voice, isOver) = (AudioManager.Play("hum")!, false);
        IEnumerable<Wait> Listen()
        {
            yield return voice.UntilOver;
            isOver = true;
        }
        Scene.Add("Waiter").Add<SoundListener>().Run(Listen());
        // Three laps of the loop go by without ending the wait; only the end of the fade does,
        // between 0.4 and 0.6 s after it began.
        Seconds(3);
        voice.FadeOut(0.5f);
        Seconds(0.4f);
        Assert.False(isOver);
        Seconds(0.2f);
        Assert.True(isOver);
    }

    [Fact]
    public void ALoopEndsWithItsObjectAndAShortSoundWithItsScene()
    {
        var pickup = Scene.Add("Pickup");
        var ding = AudioManager.PlayFollowing("ding", pickup.Transform)!;
        AudioManager.PlayAt("hum", pickup.Transform);
        pickup.DestroyNow();
        Frames();
        // The destroyed object takes its loop with it, while the short ding plays on although it
        // was following that object.
        Assert.Equal([ding], AudioManager.Voices);

        Stage.LoadNow(new SceneRecipe("Next", _ => { }));
        Frames();
        Assert.Empty(AudioManager.Voices);
    }

    [Fact]
    public void OnlyAnUnknownNameIsAnError()
    {
        // A silent scene turns sounds down quietly: the result is null, as for an unknown name,
        // but nothing is logged.
        Scene.IsSilent = true;
        Assert.Null(AudioManager.PlayAt("ding", Scene.Add("Copy").Transform));
        Assert.Null(AudioManager.Play(""));
        Assert.Empty(Errors);
        Assert.Null(AudioManager.Play("dong"));
        ExpectError("dong");
    }

    [Fact]
    public void AnEventSoundLoopsWhileItsObjectIsOn()
    {
        var fan = Scene.Add("Fan");
        fan.Add(new EventSound { EnableSound = "hum" });
        // Twice the hum's length, so the voice that is left must be looping.
        Seconds(2);
        Assert.Equal("hum", Assert.Single(AudioManager.Voices).Group.Name);
        fan.SetActive(false);
        Frames();
        Assert.Empty(AudioManager.Voices);
    }

    [Fact]
    public void APlaylistAnswersEveryRequestAndFadesInRealTime()
    {
        AudioManager.Register(new Playlist("music", [new SoundGroup("waltz", 30) { Loops = true }]));
        var (playlist, reported) = (AudioManager.FindPlaylist("music")!, new List<string>());
        playlist.SongChanged += reported.Add;
        string[] requests = ["waltz", "waltz", "tango"];
        Array.ForEach(requests, playlist.Play);
        ExpectError("tango");
        // A repeated song and an unknown one are reported like any other, but the unknown one
        // leaves Song as it was.
        Assert.Equal(requests, reported);
        Assert.Equal("waltz", playlist.Song);

        Clock.Scale = 0;
        playlist.FadeVolume(0, seconds: 2);
        playlist.GlidePitch(0.7f, seconds: 0.5f);
        Seconds(1);
        // Half of the two-second fade has passed, hence 0.5, while the shorter pitch glide is
        // complete and must have landed exactly on its target.
        Assert.Equal(0.5f, playlist.Volume, 0.01f);
        Assert.Equal(0.7f, playlist.Pitch);
    }
}
