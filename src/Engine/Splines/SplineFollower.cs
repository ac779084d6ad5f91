namespace Tumblecat.Engine.Splines;

/// <summary>Moves its object along a spline in the physics step.</summary>
public class SplineFollower : Component
{
    /// <summary>The stretch of spline over which the offset's way is compared with the spline's own.</summary>
    const float CompensationReach = 0.25f;

    Vector3 forward, up, forwardVelocity, upVelocity;
    Pose switchedFrom, placed;
    float switchProgress = 1, switchSeconds;

    public Spline Spline { get; set; } = null!;
    public FollowerState State { get; set; } = FollowerState.Playing;
    public FollowerOrientation Orientation { get; set; } = FollowerOrientation.Orientation;
    public SplineEnd AtEnd { get; set; } = SplineEnd.Loop;

    /// <summary>From 0 at the spline's start to 1 at its end.</summary>
    public float Place { get; set; }

    /// <summary>Units a second; negative towards the start.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>To the right of the spline and above it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Keeps the speed on the offset way, which is longer or shorter in a bend, instead of on the spline.</summary>
    public bool CompensatesOffset { get; set; } = true;

    /// <summary>Seconds in which the heading follows the spline's; 0 for at once.</summary>
    public float DirectionDampingTime { get; set; }

    public float UpDampingTime { get; set; }

    /// <summary>After every step that moved or turned the object.</summary>
    public WiredEvent Moved { get; } = new();

    /// <summary>Where the object belongs now, before damping.</summary>
    public Pose Target =>
        switchProgress < 1 ? Pose.Blend(switchedFrom, PoseAt(Place), Ease.InOutSine.At(switchProgress)) : PoseAt(Place);

    /// <summary>Glides over to a place on another spline while travelling on.</summary>
    public void SwitchTo(Spline next, float place, float seconds) =>
        (switchedFrom, Spline, Place, switchSeconds, switchProgress) = (Target, next, place, seconds, seconds > 0 ? 0 : 1);

    /// <summary>Goes a distance along the spline.</summary>
    public void Advance(float distance)
    {
        var place = Place + (Spline.Length > 0 ? distance / Spline.Length : 0);
        var end = Calc.Clamp01(place);
        if (place != end && AtEnd == SplineEnd.TurnBack)
            (Place, Speed) = (Calc.Clamp01(2 * end - place), -Speed);
        else
            Place = place != end && AtEnd == SplineEnd.Loop ? Calc.Wrap(place, 1) : end;
    }

    protected override void OnPhysicsStep()
    {
        if (State == FollowerState.Playing)
        {
            Advance(Speed * OffsetCompensation() * Clock.Delta);
            switchProgress = switchProgress < 1 ? Calc.Clamp01(switchProgress + Clock.Delta / switchSeconds) : 1;
        }

        var target = Target;
        forward = Follow(forward, target.Forward, ref forwardVelocity, DirectionDampingTime);
        up = Follow(up, target.Up, ref upVelocity, UpDampingTime);
        var pose = target with { Rotation = Quaternion.Facing(forward, up) };
        MoveTo(pose.Position, Orientation == FollowerOrientation.None ? null : pose.Rotation);
        if (pose != placed)
            Moved.Invoke();
        placed = pose;
    }

    /// <summary>Puts the object where this step has brought it; without a rotation it is not to be turned.</summary>
    protected virtual void MoveTo(Vector3 position, Quaternion? rotation) =>
        Transform.Pose = new Pose(position, rotation ?? Transform.Rotation);

    Vector3 Follow(Vector3 current, Vector3 target, ref Vector3 velocity, float dampingTime) =>
        State == FollowerState.Playing && dampingTime > 0 && !current.IsNearZero
            ? Smoothing.Damp(current, target, ref velocity, dampingTime, Clock.Delta)
            : target;

    Pose PoseAt(float place)
    {
        var pose = Spline.WorldPoseAt(place);
        var rotation = Orientation == FollowerOrientation.Tangent
            ? Quaternion.Facing(pose.Forward, Spline.Transform.Up)
            : pose.Rotation;
        return new Pose(pose * new Vector3(Offset, 0), rotation);
    }

    float OffsetCompensation()
    {
        if (!CompensatesOffset || Offset == Vector2.Zero)
            return 1;
        var (before, after) = (Place - CompensationReach / Spline.Length, Place + CompensationReach / Spline.Length);
        var offsetWay = Vector3.Distance(PoseAt(before).Position, PoseAt(after).Position);
        return offsetWay > 0 ? Vector3.Distance(Spline.WorldPointAt(before), Spline.WorldPointAt(after)) / offsetWay : 1;
    }
}
