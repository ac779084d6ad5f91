/// <summary>Holds a spline for a developer to look at.</summary>
public sealed class SplineTest : Component
{
    public Spline spline = null!;
}
