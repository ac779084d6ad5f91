using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>Something solid to run into, which may be walking away.</summary>
sealed class Quarry : Waypoint
{
    const float ImpactSpeed = 2.5f;

    /// <summary>The sooner the ball is there, the less can a walker have turned aside.</summary>
    const float CostOfASecond = 6;

    const float CostOfAGraze = 8;

    readonly Component target;

    public Quarry(Component target) : base(MiddleOf(target), ReachOf(target))
    {
        this.target = target;
        AtSpeed(ImpactSpeed);
    }

    private protected override Vector3 Drift => target.Find<Body>()?.Velocity ?? Vector3.Zero;

    internal override float Merit(Flight flight, int step)
    {
        var heading = (flight.Points[step] - flight.Points[step - 1]).Normalized;
        var offCentre = (Expected(step) - flight.Points[step]).OnPlane(heading).Length();
        return -CostOfASecond * MathF.Min(step * Clock.FixedStep, 2) - CostOfAGraze * offCentre / Radius;
    }

    static Collider SolidOf(Component target) => target.SceneObject.FindBelow<Collider>(includeInactive: true)!;

    static Place MiddleOf(Component target)
    {
        var middle = target.Transform.ToLocalPoint(SolidOf(target).Bounds.Center);
        var origin = Place.Within(target);
        return origin with { Locate = () => origin.Locate() with { Position = target.Transform.ToWorldPoint(middle) } };
    }

    /// <summary>A little more than touching, since the copy in the preview lets the ball no nearer.</summary>
    static float ReachOf(Component target)
    {
        var size = SolidOf(target).Bounds.Size;
        return Content.Kit.BallKit.Radius + (size.X + size.Y + size.Z) / 6 + 0.15f;
    }
}
