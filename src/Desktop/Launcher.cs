using System.Diagnostics;
using Tumblecat.Content;

namespace Tumblecat.Desktop;

/// <summary>Runs the game in a window, from opening it to the game's own shutdown.</summary>
public static class Launcher
{
    public const string Title = "Tumblecat";

    const int MinimizedFrameRate = 20;

    /// <returns>The process's exit code.</returns>
    public static int Run(Launch launch)
    {
        try
        {
            using var window = new GameWindow { ShowsGizmos = launch.ShowsGizmos };
            using var log = new LogOutput(launch.UserFolder);
            using var loop = new GameLoop(Machine.HostIn(launch.UserFolder));
            Catalog.Register();
            launch.Start();
            Play(window, loop, launch);
            return loop.Failure is { } failure ? Fail(failure) : 0;
        }
        catch (FatalException failure)
        {
            return Fail(failure.Message);
        }
    }

    static void Play(GameWindow window, GameLoop loop, Launch launch)
    {
        using var stop = new StopSignals();
        using var sound = SoundDevice.Open();
        var pacer = new FramePacer();
        window.WaitForRefresh(!launch.IsUncapped);
        while (loop.Failure is null && !stop.WasSent)
        {
            var began = Stopwatch.GetTimestamp();
            if (!window.ReadEvents())
                return;
            loop.Tick(pacer.Lap());
            sound?.Follow();
            var gameTime = Stopwatch.GetElapsedTime(began);
            if (!window.IsMinimized)
                window.Present();
            var drawTime = Stopwatch.GetElapsedTime(began) - gameTime;

            // The icon can wait, and the first picture should not wait for it.
            if (Clock.Frame == 1)
                window.ShowIcon();
            if (!launch.AfterFrame(new FrameReport(gameTime.TotalSeconds, drawTime.TotalSeconds, window.GraphicsObjects)))
                return;
            if (!launch.IsUncapped)
                pacer.HoldTo(window.IsMinimized ? MinimizedFrameRate : Display.FrameRateTarget);
        }
    }

    static int Fail(string cause)
    {
        Console.Error.WriteLine($"{Title} cannot run. {cause.ReplaceLineEndings(" ")}");
        return 1;
    }
}
