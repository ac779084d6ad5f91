namespace MyGame;

/// <summary>A path of evenly spaced points on a spline. The spline's end is not among them, which suits a closed one.</summary>
public sealed class SplinePath : Path
{
    public Spline spline = null!;
    public int resolution = 3;

    public override int Length => resolution;

    protected override int PingPongLength => Length;

    public override Vector3 GetPoint(int index) => spline.WorldPointAt((float)index / Length);
}
