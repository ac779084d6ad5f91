using System.Diagnostics;

namespace Tumblecat.Desktop;

/// <summary>Takes a game through its frames in the window: input, the game's own work, sound and picture.</summary>
public sealed class FrameRunner : IDisposable
{
    /// <summary>What the log says once there is something to see.</summary>
    public const string FirstFrameNotice = "First frame shown";

    readonly GameWindow window;
    readonly GameLoop loop;
    SoundDevice? sound;

    public FrameRunner(GameWindow window, GameLoop loop, bool waitsForRefresh)
    {
        (this.window, this.loop) = (window, loop);
        window.WaitForRefresh(waitsForRefresh);
        Stage.SceneReplacing += OnSceneReplacing;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <returns>What the frame cost, or null once the window is asked to close.</returns>
    public FrameReport? Run(float seconds, bool draws = true)
    {
        var began = Stopwatch.GetTimestamp();
        if (!window.ReadEvents())
            return null;
        loop.Tick(seconds);
        sound?.Follow();
        var presents = draws && !window.IsMinimized;
        LoadTidying.AfterFrame(presents);
        var gameTime = Stopwatch.GetElapsedTime(began);
        if (presents)
            window.Present();
        var drawTime = Stopwatch.GetElapsedTime(began) - gameTime;

        if (Clock.Frame == 1)
            FinishStarting();
        return new FrameReport(gameTime.TotalSeconds, drawTime.TotalSeconds, window.GraphicsObjects);
    }

    public void Dispose()
    {
        Stage.SceneReplacing -= OnSceneReplacing;
        Stage.SceneLoaded -= OnSceneLoaded;
        sound?.Dispose();
    }

    /// <summary>
    /// Between the old scenes and the new one, the memory of the old goes back, so that the build does not stand on it.
    /// </summary>
    void OnSceneReplacing()
    {
        window.ReleaseMeshes();
        LoadTidying.TidyNow();
    }

    /// <summary>What the replaced scenes showed goes before the tidying that follows, not a second or more after it.</summary>
    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            window.ForgetUnused();
        LoadTidying.Expect(scene, mode);
    }

    /// <summary>All that the first picture need not wait for.</summary>
    void FinishStarting()
    {
        Log.Info(FirstFrameNotice);
        sound = SoundDevice.Open();
        window.ShowIcon();
    }
}
