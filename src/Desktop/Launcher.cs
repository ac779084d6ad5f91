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
        GameWindow.Preload();
        using var log = new LogOutput(launch.UserFolder);
        string? failure;
        try
        {
            failure = PlayToTheEnd(launch);
        }
        catch (FatalException fatal)
        {
            failure = fatal.Message;
        }
        return failure is null ? 0 : Fail(log, failure);
    }

    /// <returns>Why the game stopped, if it had to.</returns>
    static string? PlayToTheEnd(Launch launch)
    {
        using var loop = new GameLoop(Machine.HostIn(launch.UserFolder));
        using var window = OpenWindowWhileStarting(launch);
        Play(window, loop, launch);
        return loop.Failure;
    }

    /// <summary>Both take a while, and the window knows nothing of the game before its first frame.</summary>
    static GameWindow OpenWindowWhileStarting(Launch launch)
    {
        var start = Task.Run(() =>
        {
            Catalog.Register();
            launch.Start();
            UiBatch.WarmUp();
        });
        try
        {
            return new GameWindow { ShowsGizmos = launch.ShowsGizmos };
        }
        finally
        {
            start.GetAwaiter().GetResult();
        }
    }

    static void Play(GameWindow window, GameLoop loop, Launch launch)
    {
        using var stop = new StopSignals();
        using var frames = new FrameRunner(window, loop, waitsForRefresh: !launch.IsUncapped);
        var pacer = new FramePacer();
        while (loop.Failure is null && !stop.WasSent)
        {
            if (frames.Run(pacer.Lap()) is not { } frame || !launch.AfterFrame(frame))
                return;
            if (!launch.IsUncapped)
                pacer.HoldTo(window.IsMinimized ? MinimizedFrameRate : Display.FrameRateTarget);
        }
    }

    /// <summary>Says why in one line, and keeps that line in the log, where a player who saw no console looks.</summary>
    static int Fail(LogOutput log, string cause)
    {
        var line = $"{Title} cannot run. {cause.ReplaceLineEndings(" ")}";
        Console.Error.WriteLine(line);
        log.WriteToFile($"Error: {line}", isLast: true);
        return 1;
    }
}
