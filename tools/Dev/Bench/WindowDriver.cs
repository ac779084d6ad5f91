using System.Runtime;
using Tumblecat.Desktop;

namespace Tumblecat.Dev.Bench;

/// <summary>
/// Plays in the real window, with sound and without a frame cap. A frame is a sixtieth of a second to the game however
/// fast it comes, so it holds as much work as a player's.
/// </summary>
public sealed class WindowDriver : BenchDriver
{
    readonly GameWindow window = new();
    readonly FrameRunner runner;
    List<FrameCost>? record;

    public WindowDriver() => runner = new FrameRunner(window, Loop, waitsForRefresh: false);

    /// <summary>Only every so many frames are drawn, to get quickly through what is not measured.</summary>
    public int DrawsEvery { get; set; } = 1;

    public List<FrameCost> Record(Action play)
    {
        var frames = record = new List<FrameCost>(capacity: 1024);
        play();
        record = null;
        return frames;
    }

    /// <summary>Holds the stick and sways it, so that the line and its previews never stand still.</summary>
    public void Sway(int frames)
    {
        const float Pixels = 6, FramesPerRadian = 10;
        var middle = Mouse;
        for (var frame = 0; frame < frames; frame++)
            MoveTo(middle + new Vector2(Pixels * MathF.Sin(frame / FramesPerRadian), 0));
        MoveTo(middle);
    }

    public override void Dispose()
    {
        runner.Dispose();
        base.Dispose();
        window.Dispose();
    }

    protected override void Tick()
    {
        var (before, processor, thread) =
            (GC.GetAllocatedBytesForCurrentThread(), ProcessorTime.OfProcess, ProcessorTime.OfThisThread);
        var (compiled, paused) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetTotalPauseDuration());
        var frame = runner.Run(FrameTime, draws: Clock.Frame % DrawsEvery == 0)
            ?? throw new FatalException("The window was closed.");
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        (processor, thread) = (ProcessorTime.OfProcess - processor, ProcessorTime.OfThisThread - thread);
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        record?.Add(
            new FrameCost(frame.GameSeconds * 1e3, frame.DrawSeconds * 1e3, bytes, processor, thread, compiled, collecting));
    }
}
