/*
 * Plays small levels built in code and checks how the ball, its gravity and the camera behave on
 * each kind of ground. A test builds its level inside PlayLevel's callback and carries out of it
 * the spots or directions that it needs later. It then throws the ball, lets the game run with
 * Until or Seconds, and compares where the ball is with those spots. Two tests throw nothing: one
 * checks the arithmetic of walking along surfaces, the other where plants grow.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class GroundTests : GameTest
{
    /// <summary>
    /// Each ride builds its ground from the spot it is given and returns the spot where the ball
    /// starts. The theory passes only the key, and the test looks the builder up by it.
    /// </summary>
    static readonly Dictionary<string, Func<Spot, Spot>> Rides = new()
    {
        ["seams"] = at => at.Lane().Straight(3).Straight(2).Taper(3, 2).Edge.Island("===\n===").Middle.Ahead(1).Lane()
            .Straight(20).At(-8),
        ["bend up"] = at => at.Lane().Straight(4).BendUp(2.5f).Straight(2).BendUp(2.5f).Straight(20).Beginning,
        ["bend over"] = at => at.Lane().Straight(4).BendOver(2).Straight(2).BendOver(2).Straight(20).Beginning,
        ["slopes"] = at => at.Lane().Straight(4).Slope(6, 1.5f).Slope(6, -1.5f).Straight(20).Beginning,
        ["kerbed turns"] = at => at.Lane().Kerbs().Straight(4).TurnLeft(5).TurnRight(5).Straight(20).Beginning,
        ["cube"] = at => Bare(at.Cube(6)).Top.Turn(20),
        ["planet"] = at => Bare(at.Planet(3)).Top,
        ["faceted planet"] = at => Bare(at.FacetedPlanet(3)).Top,
        ["hollow planet"] = at => Bare(at.HollowPlanet(6)).Bottom,
        ["drum"] = at => at.Drum(4).Beginning,
        ["ring"] = at => at.Ring(3).Beginning,
    };

    public static TheoryData<string> RideNames => [.. Rides.Keys];

    static Vector3 BallPosition => LevelBall.Transform.Position;

    [Theory, MemberData(nameof(RideNames))]
    public void AFullThrowStaysOnTheGroundUnderOnePullAndComesToRest(string ride)
    {
        var ahead = Vector3.Zero;
        // The whole ride is turned, tilted and rolled, so a ball pulled along the world's down
        // axis instead of the ground's would fall off. The direction is taken from the start spot
        // because the world's forward no longer runs along the ride.
        PlayLevel(level => ahead = level.Start(Rides[ride](level.Origin.Turn(30).Tilt(25).Roll(110))).Forward);

        Throw(ahead, strength: 1);
        var (highest, rolled, last) = (0f, 0f, BallPosition);
        // Waits for the throw to begin; otherwise the next wait, which ends when no throw is under
        // way, could end at once with nothing measured.
        Until(() => LevelBall.Throwing);
        Until(() =>
        {
            // Checked at every poll, so that a seam where two grounds pulled together, or neither
            // did, fails there even if the ball later comes to rest.
            Assert.Equal(Ground.Pull, LevelBall.Gravity.Length(), tolerance: 0.01f);
            // Looks from the ball's centre towards its own down; no ground within 3 means that it
            // has left the ride.
            var down = new Ray(BallPosition, -LevelBall.DesiredUpAxis);
            Assert.True(PhysicsWorld.Main.RayCast(down, 3, out var below, LevelBall.probeMask));
            // Keeps the greatest height of the whole throw, so that a single hop is not hidden by
            // a quiet end.
            highest = MathF.Max(highest, below.Distance);
            (rolled, last) = (rolled + Vector3.Distance(last, BallPosition), BallPosition);
            return !LevelBall.Throwing;
        }, patience: 6);

        // The ray starts at the ball's centre, so taking off the radius leaves the gap under it:
        // at most 0.2, with 0.05 allowed for sinking in.
        Assert.InRange(highest - BallKit.Radius, -0.05f, 0.2f);
        // The sum of the steps between polls, not the distance from the start, which would come
        // out short on a ring or planet that the ball rolls round.
        Assert.InRange(rolled, 12, 26);
        Until(() => CanAim, patience: 2);
    }

    [Theory]
    [InlineData("lane")]
    [InlineData("wall")]
    [InlineData("drum")]
    [InlineData("ring")]
    [InlineData("water")]
    public void ABallThatLeavesTheGroundDiesAndIsBroughtBack(string ground)
    {
        // The start's forward decides how the ball leaves: off the lane's far end, sideways off
        // the wall after a quarter turn, over the rim of the drum or ring at 80 degrees, or into
        // the water, which is the default case.
        Spot start = null!;
        PlayLevel(level => start = level.Start(ground switch
        {
            "lane" => level.Origin.Lane().Straight(4).Beginning,
            "wall" => level.Origin.Lane().Straight(4).BendUp().Straight(4).End.Turn(90),
            "drum" => level.Origin.Drum(4).Middle.Turn(80),
            "ring" => level.Origin.Ring(3).Middle.Turn(80),
            _ => level.Origin.Lane().Straight(3).Water(5).Straight(3).Beginning,
        }));

        Throw(start.Forward, strength: 0.45f);

        Until(() => LevelManager.Instance.IsBallDied, patience: 4);
        Until(() => CanAim, patience: 6);
        // A spot lies on the surface and the ball's position is its centre, hence the lift by one
        // radius.
        Assert.InRange(Vector3.Distance(start.Above(BallKit.Radius).Position, BallPosition), 0, 0.05f);
    }

    [Fact]
    public void GroundUnderAMovingParentCarriesTheBallAndTurnsItsGravity()
    {
        Spot deck = null!, seat = null!;
        PlayLevel(level =>
        {
            level.At(0, -4, 0).Lawn(9, 9);
            // The deck is kept before the platform is built on it, because its parent is what
            // turns below; the seat is kept to be read again after the turn.
            seat = level.Start((deck = level.Origin.Moving()).Platform(5, 5).Middle.Right(1));
        });

        deck.Parent.Transform.TweenRotation(Quaternion.FromEuler(0, 40, 70), 2).InPhysicsSteps();
        // Half a second longer than the turn, so that the ball is measured at rest on the tilted
        // deck.
        Seconds(2.5f);

        // The seat is compared in its turned place: the ball must have been carried there, and its
        // up axis must have tilted with the deck to within a degree.
        Assert.InRange(Vector3.Distance(seat.Above(BallKit.Radius).Position, BallPosition), 0, 0.1f);
        Assert.InRange(Vector3.Angle(seat.Up, LevelBall.DesiredUpAxis), 0, 1);
    }

    [Fact]
    public void TheCameraStaysAboveTheFloorWhenTheBallClimbsAWall()
    {
        PlayLevel(level => level.Start().Verges(4).Straight(6).Verges(0).BendUp().Straight(12));

        Bowl(Vector3.Forward, strength: 0.8f);
        Seconds(1);

        // Proves that the ball is up the wall; the camera's height would mean little with the ball
        // still on the floor.
        Assert.InRange(BallPosition.Y, 3, 9);
        Assert.True(Camera.Main!.Transform.Position.Y > 1);
    }

    /// <summary>
    /// The sign of y picks the face that the ball starts on: 1 is the top and -1 the underside,
    /// where it must hold on upside down while it rolls to the corner.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, -1, 1)]
    [InlineData(-1, -1, -1)]
    public void AFullThrowAtACornerStoneOfACubeBouncesOffItInsteadOfRollingOverTheCorner(float x, float y, float z)
    {
        Vector3 corner = default;
        PlayLevel(level =>
        {
            var cube = Bare(level.Origin.Cube(8));
            var tip = cube.Toward(new Vector3(x, y, z));
            cube.CornerStone(tip.Position);
            level.Start(cube.Toward(new Vector3(0, y, 0)).Facing(tip));
            corner = tip.Position;
        });

        Throw(corner - BallPosition, strength: 1);
        var nearest = float.MaxValue;
        Until(() => LevelBall.Throwing);
        Until(() =>
        {
            // The closest approach is kept because the ball ends elsewhere after the bounce;
            // rolling over the corner would bring it within 1.5.
            nearest = MathF.Min(nearest, Vector3.Distance(BallPosition, corner));
            return !LevelBall.Throwing;
        }, patience: 6);

        Assert.False(LevelManager.Instance.IsBallDied);
        Assert.InRange(nearest, 1.5f, 8);
    }

    [Fact]
    public void SpotsWalkRoundEdgesAndCurves()
    {
        PlayLevel(level =>
        {
            var (cube, planet) = (level.Origin.Cube(6), level.At(20, 0, 0).Planet(4));
            level.Start(cube.Top);
            // From the middle of one face to the next on a cube of 6: 2 flat, a quarter circle of
            // radius 1 round the edge, which is π/2, and 2 flat again.
            AssertSame(cube.Front, cube.Top.Ahead(4 + MathF.PI / 2));
            // A quarter of the way round a radius of 4 is 2π. The spots are raised by 1, yet the
            // distance is still measured on the ground; at their own height it would be 2.5π.
            AssertSame(planet.Front.Above(1), planet.Top.Above(1).Ahead(2 * MathF.PI));
            var drum = level.At(-20, 0, 0).Drum(3);
            AssertSame(drum.At(5), drum.At(1).Ahead(4));
        });

        static void AssertSame(Spot expected, Spot actual)
        {
            Assert.InRange(Vector3.Distance(expected.Position, actual.Position), 0, 0.03f);
            Assert.InRange(Quaternion.Angle(expected.World.Rotation, actual.World.Rotation), 0, 1);
        }
    }

    [Fact]
    public void TreesGrowBesideTheRoadAndKeepOffPieces()
    {
        Spot flag = null!;
        PlayLevel(level => level.Goal((flag = level.Start().Verges(3).Straight(30).Middle.Left(3.5f)).Flag()));

        var plants = Scene.Roots[0].Tree().Where(part => part.Name is "Tree" or "Prop").Select(part => part.Transform.Position)
            .ToList();

        // Comes first because the checks below would pass on an empty list.
        Assert.True(plants.Count > 8);
        Assert.All(plants, foot => Assert.True(MathF.Abs(foot.X) > 2 && MathF.Abs(foot.Y) < 0.05f));
        Assert.All(plants, foot => Assert.True(Vector3.Distance(foot, flag.Position) > 1.5f));
    }

    /// <summary>
    /// Takes the plants away so that none stands in the ball's path, and returns the ground as its
    /// own type so that calls such as Top or Toward can follow.
    /// </summary>
    static T Bare<T>(T ground) where T : Ground
    {
        ground.Foliage = 0;
        return ground;
    }
}
