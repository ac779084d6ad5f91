using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What takes the ball along a curve through the sky.</summary>
public static class Rides
{
    /// <summary>How far a slide runs straight before its exit.</summary>
    const float Straight = 1;

    /// <summary>The share of the way between two spots for which a curve keeps to its heading at each.</summary>
    const float Handle = 0.37f;

    /// <summary>Next to no lag: the ball leaves a tunnel faster by as much as it has trailed behind.</summary>
    const float SlideLag = 0.002f;

    const float SlideLift = BallKit.Radius + 0.1f;

    extension(Spot spot)
    {
        /// <summary>A chute from here through some spots, which lets the ball out the way that the last one faces.</summary>
        public SnakelineTunnel Slide(params Spot[] way) => spot.Slide(speed: 9, way);

        /// <inheritdoc cref="Slide(Spot, Spot[])"/>
        public SnakelineTunnel Slide(float speed, params Spot[] way)
        {
            var exit = way[^1].Clear(2);
            Spot[] course = [spot.Clear(2), .. way[..^1], Along(exit, -Straight)];
            var spline = spot.Curve("Slide", [.. course.Select(knot => knot.Above(SlideLift))], spot.Forward, exit.Forward);

            // A tunnel lets go short of its spline's end, so the spline runs on past the exit.
            var overrun = (spline.Length + Straight) * (1 / SnakelineTunnel.ExitPlace - 1);
            foreach (var distance in (ReadOnlySpan<float>)[0, overrun])
                spline.Knots.Add(spot.World.ToLocal(Along(exit, distance).Above(SlideLift).Position));
            spline.Refresh();

            var slide = spline.SceneObject;
            slide.Tag = ConstDefine.Tags.Obscure;
            slide.Add(new MeshRenderer { Mesh = RideModels.Chute(spline, SnakelineTunnel.ExitPlace) });
            var tunnel = slide.Add(new SnakelineTunnel { speed = speed / spline.Length, smoothTime = SlideLag });
            var mouth = spot.Volume("Slide's mouth", 1.8f, 1.6f, 0.3f);
            mouth.Add(new SnakelineTunnelEnterTrigger { tunnel = tunnel });
            mouth.Add<TriggerListener>().TriggerEnterEvent.Add(mouth.Add<EventSound>().Play, Sfx.TunnelEnter);
            return tunnel;
        }

        /// <summary>
        /// Something that glides from here through some spots and back, without turning, and waits at both ends. Build its
        /// deck from the spot that is returned.
        /// </summary>
        public Spot Glider(Spot[] way, float speed = 3, float wait = 4)
        {
            var spline = spot.Curve("Glider's track", [spot, .. way], leaving: Vector3.Zero, arriving: Vector3.Zero);
            spline.SceneObject.Add(new MeshRenderer { Mesh = RideModels.Track(spline), CastsShadow = false });
            var deck = spot.Moving("Glider");
            var follower = deck.Parent.Add(new RigidbodySplineMoveController
            {
                Spline = spline,
                Speed = speed,
                Orientation = FollowerOrientation.None,
                AtEnd = SplineEnd.Stay,
            });
            deck.Parent.Add(new Timetable { follower = follower, topSpeed = speed, waitSeconds = wait });
            return deck;
        }

        /// <summary>The spline gets a knot about every unit, as it would overshoot between knots that lie unevenly.</summary>
        Spline Curve(string name, Spot[] course, Vector3 leaving, Vector3 arriving)
        {
            var spline = spot.Add(name).Add<Spline>();
            for (var i = 0; i + 1 < course.Length; i++)
            {
                var (from, to) = (course[i], course[i + 1]);
                var span = Vector3.Distance(from.Position, to.Position);
                var (outward, inward) = (Heading(i) * span * Handle, Heading(i + 1) * span * Handle);
                Vector3[] controls = [from.Position, from.Position + outward, to.Position - inward, to.Position];
                var points = Polyline.Bezier(controls, (int)MathF.Ceiling(span) + 1).Points;
                for (var knot = i == 0 ? 0 : 1; knot < points.Count; knot++)
                {
                    spline.Knots.Add(spot.World.ToLocal(points[knot]));
                    spline.Ups.Add(spot.World.Rotation.Inverted * Vector3.Slerp(from.Up, to.Up, knot / (points.Count - 1f)));
                }
            }
            return spline;

            Vector3 Heading(int i) => i == 0 ? leaving
                : i == course.Length - 1 ? arriving
                : (course[i + 1].Position - course[i - 1].Position).Normalized;
        }
    }

    static Spot Along(Spot spot, float distance) => spot.Shifted(new Pose(Vector3.Forward * distance));
}
