namespace Tumblecat.Dev.Bench;

/// <summary>What one frame in the window cost; the times are milliseconds.</summary>
/// <param name="Work">All but the drawing.</param>
/// <param name="Processor">The processor time of all the process's threads, the graphics driver's among them.</param>
/// <param name="GameThread">The processor time of the thread that runs the game and hands the driver its work.</param>
/// <param name="Compiled">Methods compiled during the frame: work that a warmed-up game would not have done.</param>
/// <param name="Collecting">How long the garbage collector held the game up.</param>
public readonly record struct FrameCost(
    double Work, double Drawing, long Bytes, double Processor, double GameThread, long Compiled, double Collecting)
{
    public double Whole => Work + Drawing;
}
