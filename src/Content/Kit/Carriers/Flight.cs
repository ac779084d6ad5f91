namespace Tumblecat.Content.Kit;

/// <summary>The way of a launched ball to a spot, worked out under the level's own gravity.</summary>
internal sealed record Flight(Vector3 Launch, Vector3 Landing, List<Vector3> Way)
{
    const float Step = Clock.DefaultFixedStep;
    const float ShortestSeconds = 0.6f, SecondsApart = 0.2f;
    const int Durations = 16, Corrections = 14;

    /// <summary>Below 1, so that the corrections also settle where gravity bends the way.</summary>
    const float CorrectionShare = 0.8f;

    const float FineMiss = 0.05f, LargestMiss = 0.4f;

    /// <summary>The least angle to the ground, in degrees, at which a flight leaves and comes down.</summary>
    const float FlattestAngle = 30;

    /// <summary>How much worse than launch speed it is to land with speed along the ground, and roll on.</summary>
    const float RollingCost = 1.5f;

    /// <summary>The gentlest flight that clears the ground and stays within the level. It needs the finished level.</summary>
    /// <param name="from">Where the middle of the ball starts.</param>
    /// <param name="seconds">How long it must take, if that is not to be chosen here.</param>
    public static Flight Between(Spot from, Spot to, float? seconds)
    {
        var gravity = CustomGravity.Of(from.Level.Root.FindAllBelow<GravitySource>(includeInactive: true));
        var target = to.Above(BallKit.Radius).Position;
        var durations = seconds is { } asked
            ? [asked]
            : Enumerable.Range(0, Durations).Select(i => ShortestSeconds + i * SecondsApart);
        return durations.Select(duration => Aim(gravity, from, target, duration)).OfType<Flight>()
            .Where(flight => seconds is not null || flight.IsClear(from, to))
            .MinBy(flight => flight.Launch.Length() + RollingCost * flight.Landing.OnPlane(to.Up).Length())
            ?? throw new InvalidOperationException($"No flight leads from {from.Position} down onto {to.Position}");
    }

    static Flight? Aim(CustomGravity gravity, Spot from, Vector3 target, float seconds)
    {
        var (launch, leastMiss) = ((target - from.Position) / seconds + from.Up * (Ground.Pull * seconds / 2), LargestMiss);
        Flight? best = null;
        for (var i = 0; i < Corrections && leastMiss > FineMiss; i++)
        {
            var flight = Fly(gravity, from, launch, seconds);
            var miss = target - flight.Way[^1];
            if (miss.Length() < leastMiss)
                (best, leastMiss) = (flight, miss.Length());
            launch += miss * (CorrectionShare / seconds);
        }
        return best;
    }

    static Flight Fly(CustomGravity gravity, Spot from, Vector3 launch, float seconds)
    {
        var probe = new SceneObject("Probe").Add<DynamicObject>();
        probe.SetTouchedGravitySource(from.Gravity);
        var (velocity, pull) = (launch, from.Up * -Ground.Pull);
        List<Vector3> way = [from.Position];
        while (way.Count * Step <= seconds)
        {
            pull = gravity.Ask(probe, way[^1]) is { valid: true } answer ? answer.gravity : pull;
            velocity += (pull - velocity.OnPlane(pull) * BallKit.Configuration.airDrag) * Step;
            way.Add(way[^1] + velocity * Step);
        }
        return new Flight(launch, velocity, way);
    }

    static bool IsInside(Ground? ground, Vector3 point) =>
        ground?.Nearest(point) is { } footing && Vector3.Dot(point - footing.Point, footing.Up) < BallKit.Radius / 2;

    bool IsClear(Spot from, Spot to) =>
        Vector3.Angle(Launch, from.Up) < 90 - FlattestAngle
        && Vector3.Angle(-Landing, to.Up) < 90 - FlattestAngle
        && Way.All(point => from.Level.Airspace.Contains(point) && !IsInside(from.Ground, point) && !IsInside(to.Ground, point));
}
