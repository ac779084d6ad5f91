namespace Tumblecat.Content.Kit;

/// <summary>Has a spline follower wait at each end, and set out and pull in gently.</summary>
internal sealed class Timetable : Component, INonPhysicsSceneComponent
{
    /// <summary>In units a second squared.</summary>
    const float Acceleration = 3;

    /// <summary>Without it the follower would never leave an end, nor quite reach the other.</summary>
    const float CreepingSpeed = 0.2f;

    public SplineFollower follower = null!;
    public float topSpeed;
    public float waitSeconds;

    bool isOutward = true;
    float waited;

    protected override void OnPhysicsStep()
    {
        if (follower.Place == (isOutward ? 1 : 0))
            (isOutward, waited) = (!isOutward, 0);
        waited += Clock.FixedStep;

        var fromEnd = MathF.Min(follower.Place, 1 - follower.Place) * follower.Spline.Length;
        var speed = waited < waitSeconds ? 0 : MathF.Min(CreepingSpeed + MathF.Sqrt(2 * Acceleration * fromEnd), topSpeed);
        follower.Speed = isOutward ? speed : -speed;
    }

    protected override void OnCreate() => follower.Speed = 0;
}
