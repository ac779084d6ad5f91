/*
 * Plays whole trips between the lobby map and levels while a hidden window draws them, and looks
 * for anything that piles up. One test compares counts of live objects and the heap after the
 * first trip and after the fiftieth, the other enters each level that has a recipe and quits it.
 * Both watch the unloaded scenes through weak references, which must be dead after a collection.
 */
using Tumblecat.Desktop;
using Tumblecat.Tests.Game;

namespace Tumblecat.Tests.Desktop;

/// <summary>Going from the lobby to a level and back must leave nothing behind.</summary>
public sealed class RoundTripTests : LobbyTest
{
    /// <summary>Lists that have grown once keep their room, and the runtime warms up.</summary>
    const long HeapSlackBytes = 512 << 10;

    readonly GameWindow window = new(isHidden: true);
    /// <summary>
    /// The name is stored apart from the weak reference, so a leak can be named without the list
    /// itself keeping the scene alive.
    /// </summary>
    readonly List<(string Name, WeakReference Scene)> unloaded = [];

    public RoundTripTests()
    {
        // Subscribed before StartOnMap, so scenes unloaded on the way to the map are watched too.
        Stage.SceneUnloaded += scene => unloaded.Add((scene.Name, new WeakReference(scene)));
        Display.Resize(640, 360);
        StartOnMap(passedUpTo: ELevel.Level_04);
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AfterFiftyTripsAllIsWhereItWasAfterTheFirst()
    {
        // The first trip fills caches and loads what stays, so it is the baseline and not part of
        // the comparison.
        Travel();
        var (first, firstHeap) = (TakeCensus(), Heap());
        for (var trip = 1; trip < 50; trip++)
            Travel();
        var (last, lastHeap) = (TakeCensus(), Heap());

        TestContext.Current.TestOutputHelper!.WriteLine($"{first}, {firstHeap:N0} bytes\n{last}, {lastHeap:N0} bytes");
        Assert.Equal(first, last);
        AssertUnloadedScenesAreGone();
        Assert.InRange(lastHeap, 0, firstHeap + HeapSlackBytes);
    }

    [Fact]
    public void NoLevelIsKeptOnceItHasBeenLeft()
    {
        var levels = Enum.GetValues<ELevel>().Where(level => Stage.FindRecipe($"{level}") is not null);
        foreach (var (index, level) in levels.Index())
        {
            // The modes are taken in turn by the level's index, wrapping round when they run out.
            EnterLevel(level, Dev.Bot.Runs.Run.Modes[index % Dev.Bot.Runs.Run.Modes.Count]);
            Seconds(2);
            Views.Show("Quit");
            Seconds(0.5f);
            Click("Quit/Confirm");
            OpenMap();
            AssertUnloadedScenesAreGone();
        }
    }

    void Travel()
    {
        PlayFromMap(ELevel.Level_05);
        FollowTutorial();
        Bowl(Vector3.Forward, strength: 0.2f);
        ClickThrough(0.5f, "Pause");
        Draw(frames: 1);
        ClickThrough(0.5f, "Leave", "Quit/Confirm");
        OpenMap();
        Draw(frames: 1);
    }

    Census TakeCensus()
    {
        const int SettlingSeconds = 5, FramesUntilReleased = 121;
        // Time passes first so that running tweens and voices can end, then enough frames are
        // drawn for unused graphics objects to be released.
        Seconds(SettlingSeconds);
        Draw(FramesUntilReleased);
        return new Census(
            SignalMgr.Instance.ListenerCount, CustomGravity.SourceCount, Tween.LiveCount, AudioManager.Voices.Count,
            window.GraphicsObjects);
    }

    void Draw(int frames)
    {
        Display.Quality = GraphicsQuality.Low;
        for (var frame = 0; frame < frames; frame++)
            window.TakePicture();
    }

    long Heap()
    {
        Assert.Empty(Errors);
        // The collected lines grow with each trip and would count as a leak, so they are dropped,
        // but only after the errors have been checked.
        Lines.Clear();
        Lines.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Any listener, list or cache that still knows one of a scene's objects keeps that scene alive.</summary>
    void AssertUnloadedScenesAreGone()
    {
        GC.Collect();
        Assert.Empty(unloaded.Where(entry => entry.Scene.IsAlive).Select(entry => entry.Name).ToList());
    }

    sealed record Census(int Listeners, int GravitySources, int Tweens, int Voices, int GraphicsObjects);
}
