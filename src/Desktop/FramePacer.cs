using System.Diagnostics;
using static SDL.SDL3;

namespace Tumblecat.Desktop;

/// <summary>Measures the time between frames, and holds them back to a rate.</summary>
internal sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastLap, due;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since it was last asked.</summary>
    public float Lap()
    {
        var before = lastLap;
        return (float)((lastLap = Now) - before);
    }

    /// <summary>Sleeps until the next frame is due. A frame that ran late is not made up for.</summary>
    public void HoldTo(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        var now = Now;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        SDL_DelayNS((ulong)((due - now) * 1e9));
    }
}
