namespace Tumblecat.Dev.Walking;

/// <summary>Where the ball lies, in the frame of what carries it, if anything does.</summary>
readonly record struct Spot(Body? Carrier, Vector3 Position)
{
    public static Spot OfBall()
    {
        var ball = LevelManager.Instance.BallInstance;
        var carrier = ball.ConnectedBody.IfAlive() ?? ball.ConnectedGravityBody.IfAlive();
        var position = ball.Transform.Position;
        return new Spot(carrier, carrier?.Transform.ToLocalPoint(position) ?? position);
    }

    public Vector3 World => Carrier.IfAlive()?.Transform.ToWorldPoint(Position) ?? Position;

    /// <summary>Measured in this one's frame, as the game restores the ball onto its carrier.</summary>
    public float Distance(Spot other) => Vector3.Distance(World, other.World);

    public override string ToString() => FormattableString.Invariant($"({World.X:F1}, {World.Y:F1}, {World.Z:F1})")
        + (Carrier is { } carrier ? $" on {carrier.SceneObject.Name}" : "");
}
