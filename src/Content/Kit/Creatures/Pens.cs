namespace Tumblecat.Content.Kit;

/// <summary>A pen from which a rooster breaks out when the ball comes by.</summary>
public static class Pens
{
    const float Side = 2.4f, SwingDegrees = 110, SwingSeconds = 0.6f, RoamRadius = 1;

    extension(Spot spot)
    {
        /// <summary>Its gate faces ahead. The rooster dashes along the route, and then wanders about the end of it.</summary>
        /// <param name="opensAt">The ball opens it by rolling over here, once in a run.</param>
        public GuidePathControl RoosterPen(Spot opensAt, Spot[] route, float triggerWidth = 4)
        {
            foreach (var side in (ReadOnlySpan<float>)[90, 180, 270])
                spot.Turn(side).Ahead(Side / 2).Fence(Side);
            var gateway = spot.Ahead(Side / 2);
            var rooster = spot.Hatch();
            (rooster.pathMode, rooster.wanderRadius, rooster.projectDistanceCheck) = (EPathMode.Once, RoamRadius, true);
            route[^1].Clear(RoamRadius + 2 * Animals.Radius);

            var pen = spot.Level.Scene.Add("Pen").Add(new GuidePathControl
            {
                chicken = rooster,
                path = spot.Ahead(Side).Path(route),
                doorRotator1 = Leaf(gateway.Left(Side / 2), 1),
                doorRotator2 = Leaf(gateway.Right(Side / 2), -1),
                maxSpeed = 4,
                acceleration = 20,
                prepareDuration = 1,
            });
            var trigger = opensAt.Trigger(triggerWidth, once: false);
            trigger.triggerOnce = true;
            trigger.TriggerEnterEvent.Add(pen.StartGuide);
            return pen;
        }
    }

    /// <summary>A leaf is not solid: a rollback shuts the gate, but does not bring back what has gone through it.</summary>
    static Rotator Leaf(Spot post, float inward)
    {
        var hinge = post.Under(post.Add("Gate post")).Add("Hinge");
        post.Under(hinge).Right(inward * Side / 4).Fence(Side / 2).Get<BoxCollider>().Enabled = false;
        return hinge.Add(new Rotator
        {
            rotateAngle = Vector3.Up * -inward * SwingDegrees,
            curve = Curve.Eased(Ease.OutBack),
            duration = SwingSeconds,
        });
    }
}
