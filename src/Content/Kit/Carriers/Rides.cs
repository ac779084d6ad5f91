using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What takes the ball along a curve through the sky.</summary>
public static class Rides
{
    /// <summary>How far a slide runs straight at either end.</summary>
    const float Straight = 2.5f;

    /// <summary>Next to no lag: the ball leaves a tunnel faster by as much as it has trailed behind.</summary>
    const float SlideLag = 0.002f;

    const float SlideLift = BallKit.Radius + 0.1f;

    extension(Spot spot)
    {
        /// <summary>A chute that takes the ball in here, through some spots, and out of the last one the way that it faces.</summary>
        public SnakelineTunnel Slide(params Spot[] way) => spot.Slide(speed: 9, way);

        /// <inheritdoc cref="Slide(Spot, Spot[])"/>
        public SnakelineTunnel Slide(float speed, params Spot[] way)
        {
            var exit = way[^1].Clear(2);
            Spot[] course = [spot.Clear(2), Along(spot, Straight), .. way[..^1], Along(exit, -Straight), exit];
            var spline = spot.Curve("Slide", course.Select(knot => knot.Above(SlideLift)));

            // A tunnel lets go short of its spline's end, so the spline runs on past the exit.
            var length = spline.Length;
            var overrun = length * (1 / SnakelineTunnel.ExitPlace - 1);
            spline.Knots.Add(spot.World.ToLocal(Along(exit, overrun).Above(SlideLift).Position));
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
            var spline = spot.Curve("Glider's track", [spot, .. way]);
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

        Spline Curve(string name, IEnumerable<Spot> knots)
        {
            var spline = spot.Add(name).Add<Spline>();
            foreach (var knot in knots.Select(knot => spot.World.Inverted * knot.World))
            {
                spline.Knots.Add(knot.Position);
                spline.Ups.Add(knot.Up);
            }
            return spline;
        }
    }

    static Spot Along(Spot spot, float distance) => spot.Shifted(new Pose(Vector3.Forward * distance));
}
