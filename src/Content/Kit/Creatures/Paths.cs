namespace Tumblecat.Content.Kit;

/// <summary>The ways that animals walk.</summary>
public static class Paths
{
    /// <summary>Trees are kept this far from a path.</summary>
    const float Clearance = 1.1f;

    const int RoundKnots = 8;

    extension(Spot spot)
    {
        /// <summary>A smooth ring round this spot, clockwise from the point straight ahead.</summary>
        public SplinePath Round(float radius)
        {
            var spline = spot.Above(Animals.Radius).Add("Round").Add(new Spline { IsClosed = true });
            for (var knot = 0; knot < RoundKnots; knot++)
            {
                var onRing = spot.Turn(360f * knot / RoundKnots).Ahead(radius).Clear(Clearance);
                spline.Knots.Add(spot.World.ToLocal(onRing.Position));
            }
            return spline.SceneObject.Add(new SplinePath { showGizmos = true, spline = spline, resolution = 2 * RoundKnots });
        }

        /// <summary>From here along the other spots. Its points ride on whatever their ground does.</summary>
        public TransformPath Path(params Spot[] route)
        {
            Spot[] stops = [spot, .. route];
            foreach (var (from, to) in stops.Zip(route))
                ClearWay(from, to);
            return spot.Add("Path").Add(new TransformPath
            {
                showGizmos = true,
                showLine = true,
                pathTransforms = [.. stops.Select(stop => stop.Above(Animals.Radius).Add("Path point").Transform)],
            });
        }
    }

    /// <summary>Has an animal go from its last spot on to its first, instead of back the way it came.</summary>
    public static T Circling<T>(this T animal) where T : PatrolMoveObject
    {
        animal.pathMode = EPathMode.Loop;
        return animal;
    }

    /// <summary>Has an animal go round and round a path without a pause.</summary>
    public static T Circling<T>(this T animal, SplinePath round) where T : PatrolMoveObject
    {
        animal.path = round;
        return animal.Circling().Paced(animal.maxSpeed);
    }

    /// <summary>Has an animal go to its spots in no order, so each must be in plain reach of all the others.</summary>
    public static T Dithering<T>(this T animal) where T : PatrolMoveObject
    {
        animal.pathMode = EPathMode.Random;
        return animal;
    }

    /// <param name="speed">In units a second.</param>
    /// <param name="pause">The seconds that it stands at each spot.</param>
    public static T Paced<T>(this T animal, float speed, float pause = 0) where T : PatrolMoveObject
    {
        (animal.maxSpeed, animal.stayDuration) = (speed, pause);
        return animal;
    }

    static void ClearWay(Spot from, Spot to)
    {
        // Half as many steps again as the straight line takes, since the ground between may curve.
        var steps = 1.5f * Vector3.Distance(from.Position, to.Position);
        for (var step = 0; step < steps && Vector3.Distance(from.Position, to.Position) > 1; step++)
            from = from.Facing(to).Ahead(1).Clear(Clearance);
        to.Clear(Clearance);
    }
}
