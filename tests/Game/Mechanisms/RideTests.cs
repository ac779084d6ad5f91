/*
 * Starts the ball on things that move, or lands it there, and checks that it keeps its place, can
 * be thrown from it and follows its preview. Places on a ride are compared in the ride's own
 * frame, through ToLocal of the seat or deck, because the world position changes as it moves.
 * Rides maps a name to a builder, so a new entry joins the resting test by itself, while the
 * preview test needs a row of its own.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class RideTests : MechanismTest
{
    /// <summary>
    /// Each builder sets up its ride at the given spot and returns the place on it where the level
    /// starts, so that place moves along with the ride. The turntables seat the ball 1.5 off
    /// centre, where turning also carries it round.
    /// </summary>
    static readonly Dictionary<string, Func<Spot, Spot>> Rides = new()
    {
        ["shuttle"] = spot => spot.Shuttle(spot.Ahead(8), width: 5, length: 6).Deck,
        ["lift that shuttles"] = spot => spot.Shuttle(spot.Above(5), width: 5, length: 6).Deck,
        ["turntable"] = spot => spot.Turntable(size: 9).Deck.Right(1.5f),
        ["turntable on a wall"] = spot => spot.Tilt(90).Turntable(size: 9).Deck.Right(1.5f),
        ["tumbling planet"] = spot =>
        {
            var axle = spot.Moving();
            axle.Spins(axis: Vector3.Right);
            return axle.Planet(4).Top;
        },
        ["tumbling cube"] = spot =>
        {
            var axle = spot.Moving();
            axle.Spins(axis: Vector3.Forward);
            return axle.Cube(8).Top;
        },
        ["wandering platform"] = spot =>
        {
            var drifter = spot.Moving();
            drifter.Wanders(Vector3.One);
            return drifter.Platform(6, 6).Middle;
        },
    };

    public static TheoryData<string> RideNames => [.. Rides.Keys];

    [Theory]
    [MemberData(nameof(RideNames))]
    public void ABallAtRestKeepsItsSpotForAMinuteAndCanBeThrownFromIt(string ride)
    {
        FrameTime = 1 / 60f;
        Spot seat = null!;
        Play(level => seat = level.Start(Rides[ride](level.Origin)));
        Vector3 OnDeck() => seat.World.ToLocal(BallAt);
        KeepsItsSpot(OnDeck);

        var before = OnDeck();
        Bowl(seat.Forward, 0.25f);
        Assert.False(LevelBall.Died);
        Assert.InRange(Vector3.Distance(before, OnDeck()), 0.4f, 3);
        Assert.True(OnDeck().Z > before.Z, $"The ball went from {before} to {OnDeck()}.");
        KeepsItsSpot(OnDeck);

        // The ride has moved on since the throw, so the rollback has to restore the place on the
        // deck, not the place in the world.
        LevelManager.Instance.ForceRollback();
        Seconds(1);
        Near.Equal(before, OnDeck(), 0.15f);
    }

    /// <summary>
    /// The preview does not move the ride on, so the line holds for as long as the ride keeps to the way it goes at the
    /// launch: a ride that turns, turns the ball's own way with it.
    /// </summary>
    [Theory]
    [InlineData("shuttle", 50, 0.05f)]
    [InlineData("lift that shuttles", 50, 0.05f)]
    [InlineData("tumbling planet", 50, 0.05f)]
    [InlineData("tumbling cube", 25, 0.05f)]
    [InlineData("wandering platform", 12, 0.05f)]
    [InlineData("turntable", 8, 0.02f)]
    [InlineData("turntable on a wall", 8, 0.02f)]
    public void FromARideTheLineSetsOffWithTheRide(string ride, int steps, float tolerance)
    {
        FrameTime = 1 / 60f;
        Spot seat = null!;
        Play(level => seat = level.Start(Rides[ride](level.Origin)));
        Seconds(2);
        Aim(seat.Forward, 0.4f);
        var line = Aiming.Trajectory.ToList();
        List<Vector3> real = [BallAt];
        StepWatch.During(() => real.Add(BallAt), () =>
        {
            Release();
            Until(() => real.Count > steps || !LevelBall.Throwing);
        });

        // The throw may end before the asked number of steps, so only points that were recorded
        // are compared.
        for (var step = 0; step < Math.Min(steps, real.Count); step++)
            Near.Equal(line[step], real[step], tolerance);
    }

    [Theory]
    [InlineData("shuttle")]
    [InlineData("lift")]
    [InlineData("tram")]
    public void ADeckCatchesTheHardestThrowAndTakesTheBallAcrossAGap(string kind)
    {
        (Action setOff, Spot deck, Spot dock) = (null!, null!, null!);
        Play(level =>
        {
            var lane = level.Start().Kerbs().Straight(4).Gap(14, rise: 2).Straight(20);
            // The first straight ends at 4, so 3.99 is still on it; with 2.01 more the ride waits
            // at 6. The dock lies at 18 - 2 = 16.
            var berth = lane.At(3.99f).Ahead(2.01f);
            dock = lane.At(18).Behind(2);
            // The is var patterns match whatever comes, so the name alone picks the branch, and
            // the && keeps the other rides from being built.
            if (kind == "shuttle" && berth.Shuttle(dock, running: false) is var shuttle)
                (setOff, deck) = (shuttle.Drive.Active, shuttle.Deck);
            else if (kind == "lift" && berth.Lift(dock) is var lift)
                (setOff, deck) = (lift.Drive.DoMove, lift.Deck);
            else if (berth.Tram([berth.Ahead(5).Left(3), dock]) is var tram)
                (setOff, deck) = (tram.Drive.DoMove, tram.Deck);
        });
        Bowl(Vector3.Forward, 1);
        var seat = deck.World.ToLocal(BallAt);
        Assert.InRange(seat.Z, -1.8f, 1.8f);

        setOff();
        Until(() => Vector3.Distance(deck.Position, dock.Position) < 0.005f);
        Seconds(0.3f);
        Near.Equal(seat, deck.World.ToLocal(BallAt), 0.02f);
        Bowl(Vector3.Forward, 0.6f);
        // With the dock at 16 this asks for 18.5, beyond the edge at 18; the height is 2 for the
        // rise plus 0.5 for the ball.
        Assert.True(BallAt.Z > dock.Position.Z + 2.5f, $"The ball is at {BallAt}.");
        Assert.Equal(2.5f, BallAt.Y, 0.05f);
    }

    [Fact]
    public void AFastBallCrossesDiscsTilesAndBridgesWithoutAHop()
    {
        Play(level =>
        {
            var lane = level.Start().Straight(3).Gap(16).Straight(20);
            lane.At(5.5f).Turntable(degreesASecond: 5);
            lane.At(9.5f).FlipTile();
            lane.At(13.5f).RingTile();
            lane.At(16).GlowingBridge(3, width: 3);
        });
        Throw(Vector3.Forward, 1);
        // The height is checked on each poll of the wait, so a hop on the way fails the test even
        // if the ball ends well.
        Until(() =>
        {
            Assert.InRange(BallAt.Y, 0.47f, 0.53f);
            return !LevelBall.Throwing;
        });
        Assert.True(BallAt.Z > 16, $"The ball is at {BallAt}.");
    }

    /// <summary>The ball is put back on its spot once a physics step, so it may be a step's travel behind.</summary>
    void KeepsItsSpot(Func<Vector3> onDeck)
    {
        // Each second is held against the first reading, so a slow creep adds up and is caught.
        // The world distance guards against a ride that stands still, on which the ball would pass
        // without effort.
        var (spot, inWorld, furthest) = (onDeck(), BallAt, 0f);
        for (var second = 0; second < 60; second++)
        {
            Seconds(1);
            Near.Equal(spot, onDeck(), 0.15f);
            furthest = MathF.Max(furthest, Vector3.Distance(inWorld, BallAt));
        }
        Assert.True(furthest > 0.5f, "The ride never moved.");
    }
}
