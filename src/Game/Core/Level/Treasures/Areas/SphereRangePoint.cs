namespace MyGame;

/// <summary>One disc of a <see cref="TreasureSphereRange"/>, lying level with its point.</summary>
public sealed class SphereRangePoint
{
    public Transform point = null!;
    public float radius = 1;
}
