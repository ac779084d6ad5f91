using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tumblecat.Desktop;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Support;

/// <summary>The real executable in a process of its own, and all that it prints.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    /// <param name="display">The X display to open the window on; empty for none.</param>
    /// <param name="devScene">A scene for the development tool to open, in place of the game's start.</param>
    public GameProcess(Installation player, string? display = null, string? devScene = null)
    {
        string[] arguments = devScene is null
            ? [typeof(Launcher).Assembly.Location]
            : [typeof(Driver).Assembly.Location, "scene", devScene];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["TUMBLECAT_HOME"] = player.Host.UserFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line, Output);
        process.ErrorDataReceived += (_, line) => Keep(line, Complaints);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>The lines on standard error.</summary>
    public ConcurrentQueue<string> Complaints { get; } = [];

    public void UntilSaid(string text) => Until(() => Output.Any(line => line.Contains(text)), text);

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (watch.Elapsed > Patience || process.HasExited && !condition())
                Assert.Fail($"Waited in vain for {description}.\n{string.Join('\n', Output.Concat(Complaints))}");
        }
    }

    /// <summary>Waits for the end, and gives the exit code.</summary>
    public int UntilExit()
    {
        Until(() => process.HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is { } text)
            lines.Enqueue(text);
    }
}
