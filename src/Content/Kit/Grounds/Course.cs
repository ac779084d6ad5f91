namespace Tumblecat.Content.Kit;

/// <summary>The line that a stretch of tiled ground follows, and the gravity that fits it.</summary>
/// <param name="PoseAt">The middle of the surface at a share of the way, relative to where the stretch begins.</param>
/// <param name="SourcePose">Where the source stands, relative to the same.</param>
internal sealed record Course(float Length, Func<float, Pose> PoseAt, GravitySource Source, Pose SourcePose)
{
    /// <summary>How far the pull reaches past the sides, so that a ball on the very edge is still held.</summary>
    const float Overhang = 0.6f;

    /// <summary>How far below the surface the pull begins: under the bed of a pond.</summary>
    const float Depth = 1.2f;

    const float Height = Depth + Ground.Reach;

    /// <summary>How far its surface turns in all, in degrees; zero for one that boxes can stand in for.</summary>
    public float Curving { get; init; }

    /// <summary>The signed radius of a bend: positive on the inside, negative on the outside, zero for none.</summary>
    public float BendRadius { get; init; }

    public bool IsSlope { get; init; }

    public static Course Straight(float length, float width) =>
        new(length, t => new(Vector3.Forward * length * t), Plane(length, width, Height), new(new(0, -Depth, length / 2)));

    /// <summary>It leaves the level and comes back to it gently, so that the ball neither bumps nor jumps.</summary>
    public static Course Slope(float length, float width, float rise)
    {
        var lowest = new Vector3(0, MathF.Min(rise, 0) - Depth, length / 2);
        var source = Plane(length, width, Height + MathF.Abs(rise));
        return new Course(length, At, source, new Pose(lowest)) { Curving = 60, IsSlope = true };

        Pose At(float t) => new(
            new Vector3(0, rise * t * t * (3 - 2 * t), length * t),
            Quaternion.Facing(new Vector3(0, rise * 6 * t * (1 - t), length)));
    }

    /// <param name="radius">Positive to the right, negative to the left.</param>
    public static Course Turn(float radius, float degrees, float width)
    {
        var (centre, size, half) = (Vector3.Right * radius, MathF.Abs(radius), width / 2 + Overhang);
        var source = new ArcGravity
        {
            innerRadius = MathF.Max(size - half, 0),
            outterRadius = new Vector2(size + half, Height / 2).Length(),
            upFallOffDistance = Height,
            arcAngle = degrees,
        };

        // An arc counts its angle to the left, so a right turn's begins at the far end.
        var pose = new Pose(centre + Vector3.Down * Depth, Quaternion.About(Vector3.Up, radius > 0 ? degrees + 180 : 0));
        var line = Round(centre, Vector3.Up * MathF.Sign(radius), degrees);
        return new Course(size * degrees * Calc.ToRadians, line, source, pose) { Curving = degrees };
    }

    /// <param name="radius">Positive for a bend up, rolled on from inside; negative for one over, rolled on from outside.</param>
    public static Course Bend(float radius, float degrees, float width)
    {
        var (centre, size, isInside) = (Vector3.Up * radius, MathF.Abs(radius), radius > 0);
        var wall = MathF.Max(MathF.Abs(radius + Depth / 2), 0.1f);
        var source = new CircleGravity
        {
            range = width + 2 * Overhang,
            circleAngle = degrees,
            innerRadius = wall,
            outterRadius = wall,
            innerFalloffDistance = isInside ? MathF.Min(Height, wall) : 0,
            innerMaxFalloffDistance = 0,
            outterFalloffDistance = isInside ? 0 : Height,
        };
        var line = Round(centre, Vector3.Left * MathF.Sign(radius), degrees);
        var pose = new Pose(centre, Quaternion.Facing(centre, Vector3.Forward));
        return new Course(size * degrees * Calc.ToRadians, line, source, pose) { Curving = degrees, BendRadius = radius };
    }

    /// <summary>One turn of a screw. Its axis is set askew, so that a ball which rolls straight keeps to the middle.</summary>
    /// <param name="pitch">How far to the right it ends.</param>
    public static Course Loop(float radius, float pitch, float width)
    {
        var ring = Bend(radius, 360, width + MathF.Abs(pitch));
        var skew = new Pose(Vector3.Zero, Quaternion.About(Vector3.Up, -MathF.Atan2(pitch, ring.Length) * Calc.ToDegrees));
        return ring with
        {
            Length = new Vector2(ring.Length, pitch).Length(),
            PoseAt = t => Along(t) * ring.PoseAt(t) * skew.Inverted,
            SourcePose = Along(0.5f) * ring.SourcePose,
        };

        Pose Along(float share) => skew * new Pose(Vector3.Right * pitch * share);
    }

    // No pull here fades with height: a body keeps the last one that it felt, and on a faint one it would drift for ever.
    static PlaneGravity Plane(float length, float width, float height) =>
        new() { boundary = new Vector2(width + 2 * Overhang, length), fallOffDistance = height };

    static Func<float, Pose> Round(Vector3 centre, Vector3 axis, float degrees) =>
        t => new Pose(centre, Quaternion.About(axis, degrees * t)) * new Pose(-centre);
}
