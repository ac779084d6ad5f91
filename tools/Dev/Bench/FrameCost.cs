namespace Tumblecat.Dev.Bench;

/// <summary>What one frame in the window cost; the times are milliseconds.</summary>
/// <param name="Work">All but the drawing.</param>
public readonly record struct FrameCost(double Work, double Drawing, long Bytes)
{
    public double Whole => Work + Drawing;
}
