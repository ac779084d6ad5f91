/*
 * Plays throws, deaths and undos on a small level and checks that each revert puts the ball,
 * crates, gravity and recorded components back as they were. A test starts the level, makes a
 * throw or changes something, calls Records.Revert and compares the result with what it noted
 * before. The nested Counter supplies a plain number that takes part in the rollback, and can be
 * made to fail while restoring. The floor must be laid before the ball starts, and again after the
 * level is built anew.
 */
namespace Tumblecat.Tests.Game;

public sealed class RevertTests : BallTest
{
    readonly Counter counter;

    public RevertTests()
    {
        Floor();
        counter = Level.Add<Counter>();
    }

    /// <summary>
    /// The seed fixes the sequence of throws, deaths and undos, so a failing run can be repeated
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnyMixOfThrowsDeathsAndUndosReturnsToTheMomentBeforeEachThrow(int seed)
    {
        // Each pass builds two walls, at x = side and z = side. A length of 13 around walls 6 from
        // the centre closes the corners and keeps ball and crates inside.
        foreach (var side in (int[])[-6, 6])
        {
            Block(new Vector3(side, 2, 0), new Vector3(1, 4, 13));
            Block(new Vector3(0, 2, side), new Vector3(13, 4, 1));
        }
        Transform[] crates = [.. new[] { -3, -1.5f, 1.5f, 3 }.Select(x => Crate(new Vector3(x, 0.5f, 2)).Transform)];
        Start();
        var dice = new Dice(seed);
        // Mirrors the throws that can still be undone: one snapshot is pushed before each throw
        // and popped by the revert that uses it up.
        Stack<(Pose[] Poses, int Count)> counted = [];
        var restorations = 0;
        SignalMgr.Instance.Subscribe(EGameEvent.BallRestored, () => restorations++);

        for (var turn = 0; turn < 80; turn++)
        {
            // Everything must have come to rest before the snapshot, or the poses would differ
            // from those held when the throw begins.
            Seconds(4);
            var now = Snapshot();
            if (dice.Chance(0.15f))
            {
                Ball.OnFracture();
                RestoreAfterDeath(now);
            }
            else if (counted.Count > 0 && dice.Chance(0.35f))
            {
                Undo();
            }
            else
            {
                counted.Push(now);
                Throw(dice.OnSphere().TurnedOnto(Vector3.Up) * dice.Between(3, 15));
                // Three raises in one throw check that the earliest value wins: with a count of 4
                // before the throw they make 5, 6 and 7, and the undo must give 4.
                counter.Raise();
                Seconds(0.3f);
                counter.Raise();
                // OnFracture is called only if the chance comes up, and if it returns false the
                // turn goes on as an ordinary roll.
                if (dice.Chance(0.25f) && Ball.OnFracture())
                {
                    RestoreAfterDeath(now);
                    continue;
                }
                Roll();
                counter.Raise();
            }
        }
        // Undoes the throws that are left, down to the state before the first.
        while (counted.Count > 0)
            Undo();

        (Pose[] Poses, int Count) Snapshot() => ([new Pose(BallAt), .. crates.Select(crate => crate.Pose)], counter.Count);

        void Undo()
        {
            Records.Revert(playerRevert: true);
            AssertBackAt(counted.Pop());
        }

        void RestoreAfterDeath((Pose[] Poses, int Count) expected)
        {
            // A death during a throw takes back that throw, so its snapshot goes too. After a
            // death at rest the earlier throws stay undoable and the stack is left alone.
            if (!Records.LastStopState)
                counted.Pop();
            Records.Revert(playerRevert: false);
            AssertBackAt(expected);
        }

        // Once back is once heard and seen.
        void AssertBackAt((Pose[] Poses, int Count) expected)
        {
            Assert.Equal((expected.Count, false, false, 1), (counter.Count, Ball.Died, Ball.Throwing, restorations));
            restorations = 0;
            Near.Equal(expected.Poses[0].Position, BallAt);
            foreach (var (was, now) in expected.Poses.Zip(Snapshot().Poses))
            {
                // A crate that was woken but never touched is not recorded, and settles by a hair.
                Near.Equal(was.Position, now.Position, 0.005f);
                Near.Equal(was.Rotation, now.Rotation, 0.5f);
            }
        }
    }

    [Fact]
    public void ADeathBeforeTheFirstThrowBringsTheBallBackToItsStart()
    {
        Start(new Vector3(2, 1, 3));
        Ball.OnFracture();
        // Moves the ball away, so that the revert has to put it back and cannot pass by leaving it
        // where it died.
        Ball.Transform.Position += Vector3.One;

        Records.Revert(playerRevert: false);

        Near.Equal(new Vector3(2, Radius, 3), BallAt);
        Assert.Equal((false, true), (Ball.Died, Ball.IsRunning));
    }

    [Fact]
    public void AReplayForgetsTheEarlierRun()
    {
        Start();
        Bowl(Vector3.Forward * 5);
        BuildAnew();
        Floor();
        Start(new Vector3(9, 1, 0));

        // No throw was made since the rebuild, so the ball must come to the new start at x = 9 and
        // not to the one before the earlier bowl.
        Records.Revert(playerRevert: true);

        Near.Equal(new Vector3(9, Radius, 0), BallAt);
    }

    [Fact]
    public void ARestoredBallIsInTheGravityAreasOfWhereItIsPut()
    {
        var area = Block(Vector3.Forward * 5, new Vector3(4), isTrigger: true);
        area.Transform.LocalEuler = new Vector3(0, 0, 180);
        area.Add(new LineArea { initActive = true, gravity = 30 });
        Start();
        Bowl(Vector3.Forward * 8);
        Bowl(Vector3.Right * 12);
        // The second bowl has carried the ball out of the area. The first revert puts it back
        // inside, where the pull is 30, and the next one at the start, where it is 10.
        Assert.Equal(10, Ball.Gravity.Length(), 0.01f);

        Records.Revert(playerRevert: true);
        Assert.Equal(30, Ball.Gravity.Length(), 0.01f);

        Records.Revert(playerRevert: true);
        Assert.Equal(10, Ball.Gravity.Length(), 0.01f);
    }

    [Fact]
    public void ARightedPlanePullsAslantAgainAfterARollback()
    {
        var plane = Floor(at: Vector3.Right * 200);
        plane.worldGravityDirection = Vector3.Right;
        Start();
        Throw(Vector3.Forward);

        plane.ClearWorldGravityDirection();
        Near.Equal(Vector3.Down * 10, plane.GetGravityAtPos(new Vector3(200, 1, 0)));

        Records.Revert(playerRevert: true);
        Near.Equal(Vector3.Right * 10, plane.GetGravityAtPos(new Vector3(200, 1, 0)));
    }

    [Fact]
    public void AnElementThatFailsOrIsGoneDoesNotKeepTheBallFromComingBack()
    {
        var gone = Level.Add<Counter>();
        Start();
        Bowl(Vector3.Forward * 5);
        gone.Raise();
        counter.Raise();
        (gone.Jam, counter.Jam) = ("gone", "jammed");
        // Its Jam is set as well, so restoring the destroyed counter would report "gone"; only
        // "jammed" is expected.
        gone.DestroyNow();

        Records.Revert(playerRevert: true);

        ExpectError("Restore exception: jammed\n   at Tumblecat.Tests.Game.RevertTests.Counter.RestoreState(");
        Near.Equal(Vector3.Up * Radius, BallAt);
    }

    sealed class Counter : Component, IRevertableBehaviour<RevertIntState>
    {
        public int Count { get; private set; }
        public string? Jam { get; set; }

        public void Raise()
        {
            // Recording has to come before the increment, so that the value kept is the one from
            // before the change.
            this.RecordForRollback();
            Count++;
        }

        public RevertIntState GetRecordState() => new() { value1 = Count };

        /// <summary>
        /// With Jam set the throw happens before the assignment, and Count keeps its value.
        /// </summary>
        public void RestoreState(RevertIntState state) =>
            Count = Jam is null ? state.value1 : throw new InvalidOperationException(Jam);
    }
}
