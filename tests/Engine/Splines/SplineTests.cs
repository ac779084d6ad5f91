/*
 * Tests splines and the followers that ride on them. Ring and Rail build the two shapes used, a
 * closed circle about the origin and a straight line of length 4, whose positions and directions
 * can be worked out by hand. The follower tests let time pass and compare where the cart has
 * arrived.
 */
namespace Tumblecat.Tests.Engine;

public sealed class SplineTests : EngineTest
{
    const float Radius = 5;

    [Fact]
    public void TheUpOfALoopPointsInwardAllTheWayAndPlacesAreFoundAgain()
    {
        var loop = Ring(angle => new Vector3(0, -Calc.Cos(angle), Calc.Sin(angle)));
        // Starts at 0.05 to stay clear of the seam, where places 0 and 1 are the same point.
        for (var place = 0.05f; place < 1; place += 0.1f)
        {
            Near.Equal(-loop.PointAt(place).Normalized, loop.UpAt(place), 0.03f);
            // The point is pushed 10% outward, off the curve, and must still map to the same
            // place.
            Assert.Equal(place, loop.PlaceNearest(loop.PointAt(place) * 1.1f), 0.005f);
        }
    }

    [Fact]
    public void AFollowerKeepsItsSpeedOnTheOuterLaneAndLoops()
    {
        var ring = Ring(angle => new Vector3(Calc.Cos(angle), 0, Calc.Sin(angle)));
        var cart = Scene.Add(new SceneObject("Cart"));
        // The offset puts the cart on a circle of radius 10, and the speed covers that circle in 4
        // s. After 5 s it has done one and a quarter laps, standing at +Z and heading left.
        cart.Add(new SplineFollower { Spline = ring, Offset = new Vector2(Radius, 0), Speed = MathF.Tau * 2 * Radius / 4 });
        Seconds(5);
        Near.Equal(new Vector3(0, 0, 2 * Radius), cart.Transform.Position, 0.4f);
        Near.Equal(Vector3.Left, cart.Transform.Forward, 0.06f);
    }

    [Fact]
    public void AFollowerTurnsBackAtTheEndAndGlidesOverToAnotherSpline()
    {
        var cart = Scene.Add(new SceneObject("Cart"));
        var follower = cart.Add(new SplineFollower { Spline = Rail(0), AtEnd = SplineEnd.TurnBack });
        Seconds(5);
        // 4 units out and 1 back in 5 s, so z is 3.
        Near.Equal(new Vector3(0, 0, 3), cart.Transform.Position, 0.01f);

        follower.SwitchTo(Rail(2), follower.Place, 1);
        Seconds(0.5f);
        Assert.Equal(1, cart.Transform.Position.X, 0.01f);
        Seconds(0.5f);
        // The cart keeps travelling backwards during the glide, from z 3 to 2, while x moves from
        // 0 to 2.
        Near.Equal(new Vector3(2, 0, 2), cart.Transform.Position, 0.01f);
    }

    static Spline Rail(float x) => Scene.Add(new SceneObject("Rail")).Add(new Spline { Knots = { new(x, 0, 0), new(x, 0, 4) } });

    static Spline Ring(Func<float, Vector3> direction)
    {
        var spline = Scene.Add(new SceneObject("Ring")).Add(new Spline { IsClosed = true });
        // 16 knots at 22.5 degrees make the full 360, without repeating the first knot.
        spline.Knots.AddRange(Enumerable.Range(0, 16).Select(knot => direction(knot * 22.5f) * Radius));
        return spline;
    }
}
