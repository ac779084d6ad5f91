namespace Tumblecat.Engine.Rendering;

/// <summary>Thins a surface out as the camera nears it: solid from the end distance on, thinnest within the start.</summary>
/// <param name="Minimum">The share of the surface that always shows.</param>
/// <param name="Distance">How far from the camera the surface counts as being.</param>
public readonly record struct DistanceDither(float Start, float End, float Minimum, float Distance)
{
    public float Coverage => Calc.Lerp(Minimum, 1, Calc.InverseLerp(Start, End, Distance));
}
