/*
 * Checks what crates do to plates, slots, drops and water when the ball pushes them or a rollback
 * moves them. Each test builds a lane or lawn inside Play or PlayLevel and captures there the
 * pieces, counters and times that it needs, then bowls and waits before it asserts. Listeners are
 * attached while the level is being built, so that events from the very start of play are counted
 * as well.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class CrateTests : MechanismTest
{
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.7f)]
    [InlineData(1)]
    public void ACrateBowledAtAPlateStaysOnItAndHoldsTheBridgeUp(float strength)
    {
        var (opened, closed) = (0, 0);
        Play(level =>
        {
            var lane = level.Start().Kerbs().Straight(12);
            lane.At(4).Crate();
            var bridge = lane.Edge.Drawbridge(lane.At(7).PressurePlate());
            bridge.BridgeOpen.Listen(() => opened++);
            bridge.BridgeClose.Listen(() => closed++);
        });

        Bowl(Vector3.Forward, strength);
        Bowl(Vector3.Back, 0.25f);
        Seconds(3);

        // One opening and no closing means that the plate never let go, not even for a moment
        // while the crate settled or the ball rolled away.
        Assert.Equal((1, 0), (opened, closed));
    }

    [Fact]
    public void ABridgeReversedHalfwayGoesBackInTheTimeSpent()
    {
        var (on, off, closed) = (0.0, 0.0, 0.0);
        Play(level =>
        {
            var lane = level.Start().Straight(20);
            // With no backstop the ball rolls over the plate and off again, which gives the press
            // its end.
            var plate = lane.At(4).PressurePlate(backstop: false);
            plate.OnTriggerOn.Listen(() => on = Clock.Now);
            plate.OnTriggerOff.Listen(() => off = Clock.Now);
            lane.Edge.Drawbridge(plate).BridgeClose.Listen(() => closed = Clock.Now);
        });

        Bowl(Vector3.Forward, 0.5f);

        // The bridge closes in as long as it had been opening: pressed at 1.0 and released at 1.5,
        // it is shut at 2.0. The range makes sure that the press was long enough to measure and
        // yet brief.
        Assert.InRange(off - on, 0.2, 1);
        Assert.Equal(off - on, closed - off, 0.05);
    }

    [Fact]
    public void APlateIgnoresTheLightAndStaysDownUntilTheLastWeightHasGone()
    {
        HitableRooster heavy = null!;
        CommonDynamicObject crate = null!;
        Play(level =>
        {
            var middle = level.Start().Straight(12).At(8);
            middle.PressurePlate();
            (heavy, crate) = (middle.Left(0.6f).Behind(0.6f).Rooster(), middle.Right(0.6f).Crate());
            heavy.Rigidbody.Mass = 2;
            // This rooster keeps its ordinary mass and stays on the plate to the end, so the
            // plate's rise after the other two have gone shows that its weight does not count.
            middle.Left(0.6f).Ahead(0.5f).Rooster();
        });
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.PlatePush));

        crate.SceneObject.SetActive(false);
        Seconds(1);
        // The heavy rooster still holds the plate down, so losing the crate alone must not release
        // it.
        Assert.Equal(0, AudioManager.TimesPlayed(Sfx.PlatePull));

        heavy.Die(0);
        Seconds(1);
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.PlatePull));
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(1)]
    public void ADroppedCrateBowledIntoTheSlotWinsTheLevel(float strength)
    {
        PlayLevel(level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            lane.At(4).CrateDrop();
            level.Goal(lane.At(8).SlotGoal(lane.At(8).Slot()));
        });

        Bowl(Vector3.Forward, strength);

        Assert.True(LevelManager.Instance.IsLevelSuccess);
    }

    [Fact]
    public void ASlotRefusesTheBallAStrangerAndACreatureThatWalks()
    {
        PushPosition picky = null!, open = null!, perch = null!;
        Play(level =>
        {
            var lane = level.Start().Straight(40);
            // Each slot is offered something that it must refuse: this one the ball rolling over
            // it, the one at 9 the crate from 6 when it wants the crate at the lane's end, and the
            // one at 32 its own rooster, which is walking from 30 to 34.
            open = lane.At(3).Slot();
            lane.At(6).Crate();
            picky = lane.At(9).Slot(lane.End.Crate());
            perch = lane.At(32).Slot(lane.At(30).Rooster(lane.At(34)));
            // Without this the slot could refuse the ball merely for having no target named.
            open.requireTargets = false;
        });

        Bowl(Vector3.Forward, 0.8f);
        Seconds(5);

        Assert.Equal((false, false, false), (open.IsTaken, picky.IsTaken, perch.IsTaken));
    }

    [Fact]
    public void ADropMakesAnotherCrateOnlyWhenTheLastHasLeftAndNoMoreThanItHolds()
    {
        List<SceneObject> crates = [];
        Play(level => level.Start().Kerbs().Straight(40).At(4).CrateDrop(most: 2).OnItemSpawned += crates.Add);
        Seconds(5);
        // The first crate has not moved, so five seconds must not bring a second.
        Assert.Single(crates);

        Bowl(Vector3.Forward, 0.6f);
        Seconds(4);
        Assert.Equal(2, crates.Count);
        Near.Equal(new Vector3(0, 0.48f, 4), crates[1].Transform.Position, 0.15f);

        // The second crate is gone now, but the list counts every crate ever made, and two is the
        // most that this drop may make.
        crates[1].SetActive(false);
        Seconds(5);
        Assert.Equal(2, crates.Count);
    }

    [Theory]
    [InlineData(0.42f)]
    [InlineData(0.7f)]
    public void ACrateDroppedOnTheCatOrRolledBackIntoAnotherStaysWithinReach(float strength)
    {
        List<SceneObject> crates = [];
        Play(level =>
        {
            var lawn = level.Origin.Lawn(20, 40).Middle;
            level.Start(lawn).Ahead(2.5f).CrateDrop().OnItemSpawned += crates.Add;
        });

        Bowl(Vector3.Forward, strength);
        Seconds(8);
        Assert.Equal(2, crates.Count);
        // A crate on the ground has its centre at 0.48, so this range rules out one perched on the
        // cat or on the other crate.
        Assert.InRange(crates[1].Transform.Position.Y, 0.4f, 0.6f);

        LevelManager.Instance.ForceRollback();
        Seconds(8);
        Assert.All(crates, crate => Near.Equal(new Vector3(0, 0.48f, 2.5f), crate.Transform.Position, 2));
        // A centre at 0.48 makes a crate about 0.96 high, so centres at least 0.9 apart mean that
        // the two do not stand inside each other.
        Assert.InRange(Vector3.Distance(crates[0].Transform.Position, crates[1].Transform.Position), 0.9f, 3);
    }

    [Fact]
    public void TheBallCanRestOnFloatingCratesAndGoOnAcross()
    {
        Play(level =>
        {
            // The water runs from 4 to 10, and the crates at 5, 7 and 9 are the only footing
            // between the banks.
            var ford = level.Start().Straight(4).Water(6).Straight(20);
            foreach (var distance in (ReadOnlySpan<float>)[5, 7, 9])
                ford.At(distance).FloatingCrate();
        });

        Bowl(Vector3.Forward, 0.42f);
        Seconds(20);
        Assert.InRange(BallAt.Z, 4.5f, 9.5f);
        // This is the height of a ball on solid ground, so the loaded crate must float level with
        // the lane.
        Assert.Equal(0.5f, BallAt.Y, 0.08f);

        Bowl(Vector3.Forward, 0.6f);
        Assert.InRange(BallAt.Z, 11, 20);
    }
}
