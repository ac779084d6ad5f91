/*
 * Tests tiles that turn in steps: one that moves round a ring with the ball on it, and one that
 * spins and flips. The first two tests call the tile's turning methods through
 * CallInQuickSuccession and compare its state with the pose of its deck. The last two let the ball
 * cross trigger lines that turn tiles, to check the goal's progress and what happens after a
 * rollback.
 */
using Tumblecat.Content.Kit;
using Flip = MyGame.HorizonVerticalRotateTile.ETileState;
using Ring = MyGame.HorizonRotateTile.ETileState;

namespace Tumblecat.Tests.Game;

public sealed class TileTests : MechanismTest
{
    /// <summary>
    /// The time allowed for one turn in these tests.
    /// </summary>
    const float TurnSeconds = 1.2f;

    [Fact]
    public void ARingTileStepsRoundItsRingAndCarriesTheBall()
    {
        Machine<HorizonRotateTile> tile = null!;
        Play(level => level.Start((tile = level.Origin.RingTile()).Deck.Ahead(1)));
        List<bool> announced = [];
        SignalMgr.Instance.Subscribe<bool>(EGameEvent.SceneRotating, announced.Add);
        var changes = 0;
        tile.Drive.OnChangeState += _ => changes++;

        Turn(Ring.State4, Vector3.Left, tile.Drive.RotateLeft);
        Turn(Ring.State1, Vector3.Forward, tile.Drive.RotateRight);
        // Each turn announces true when it starts and false when it ends.
        Assert.Equal([true, false, true, false], announced);
        // The second call comes in the middle of the turn and the tile still moves by one state,
        // from State1 to State2.
        Turn(Ring.State2, Vector3.Right, tile.Drive.RotateRight, tile.Drive.RotateRight);
        // The last call decides, counted from the state before the turn: from State2, right and
        // then left ends in State1.
        Turn(Ring.State1, Vector3.Forward, tile.Drive.RotateRight, tile.Drive.RotateLeft);
        // A change of mind midway is one turn, which ends once.
        Assert.Equal(4, changes);
        // Starts are left out of this count, since an interrupted turn may announce more than one.
        Assert.Equal(4, announced.Count(turning => !turning));

        void Turn(Ring state, Vector3 heading, params Action[] calls)
        {
            CallInQuickSuccession(calls);
            Assert.Equal(state, tile.Drive.TileState);
            Near.Equal(heading, tile.Deck.Forward, 0.001f);
            // The ball starts 1 ahead of the deck's middle, so it must come round with the
            // heading, resting one radius above it.
            Near.Equal(heading + Vector3.Up * BallKit.Radius, BallAt, 0.03f);
        }
    }

    [Fact]
    public void AFlipTileAlwaysLiesAsItsStateSays()
    {
        Machine<HorizonVerticalRotateTile> tile = null!;
        Play(level => tile = level.Start().Straight(4).Edge.Ahead(1.5f).FlipTile(start: Flip.InitialState));
        var (spin, flip) = ((Action)tile.Drive.RotateHorizontal, (Action)tile.Drive.RotateVertical);
        var copiedTurns = 0;
        // Single also asserts that exactly one preview copy exists.
        Stage.FindAll<HorizonVerticalRotateTile>().Single(each => each.IsPreviewCopy).OnStartRotate.Listen(() => copiedTurns++);

        Turn(Flip.Horizontal, Vector3.Up, Vector3.Back, () => Tap(Key.T));
        // A flip reverses both up and heading: from Up and Back to Down and Forward.
        Turn(Flip.Both, Vector3.Down, Vector3.Forward, flip);
        // Both calls fall within one turn, so the tile spins once, from Both to Vertical.
        Turn(Flip.Vertical, Vector3.Down, Vector3.Back, spin, spin);
        // The flip replaces the unfinished spin, which takes Vertical straight to InitialState.
        Turn(Flip.InitialState, Vector3.Up, Vector3.Forward, spin, flip);
        // The copy in the preview is posed by its mirror, and the key is not for it.
        Assert.Equal(0, copiedTurns);

        void Turn(Flip state, Vector3 up, Vector3 heading, params Action[] calls)
        {
            CallInQuickSuccession(calls);
            Assert.Equal(state, tile.Drive.TileState);
            Near.Equal(Quaternion.Facing(heading, up), tile.Deck.World.Rotation);
        }
    }

    [Fact]
    public void RightingEveryTileWinsTheLevel()
    {
        TileStateChecker goal = null!;
        PlayLevel(level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            var (first, second) = (level.At(5, 0, 3).FlipTile(), level.At(5, 0, 7).FlipTile(start: Flip.Horizontal));
            // The first throw is to cross the line at 3 but not the one at 12, so the tiles are
            // righted one at a time.
            lane.At(3).TripLine().Add(first.Drive.RotateVertical);
            lane.At(12).TripLine().Add(second.Drive.RotateHorizontal);
            goal = level.Goal(level.Origin.TileGoal(first, second));
        });
        Bowl(Vector3.Forward, 0.4f);
        Seconds(TurnSeconds);
        // One of two tiles is right, which must not yet count as achieved.
        Assert.Equal((1, 2, false), (goal.CurrentProgress, goal.TotalProgress, goal.IsConditionAchieved));

        Throw(Vector3.Forward, 0.8f);
        Until(() => LevelManager.Instance.IsLevelSuccess);
        Assert.Equal(2, goal.CurrentProgress);
    }

    [Fact]
    public void ABallThatARollbackPutsOnALineDoesNotCrossItAgain()
    {
        HorizonVerticalRotateTile tile = null!;
        Play(level =>
        {
            tile = level.At(5, 0, 3).FlipTile().Drive;
            // The trigger can fire again and is 4 long, so the first ball can come to rest inside
            // it and be put back there later.
            level.Start().Straight(30).At(5).Trigger(length: 4, once: false).TriggerEnterEvent.Add(tile.RotateVertical);
        });
        Bowl(Vector3.Forward, 0.4f);
        Seconds(TurnSeconds);
        Bowl(Vector3.Forward, 0.6f);
        LevelManager.Instance.ForceRollback();
        Seconds(TurnSeconds);
        // One flip leads from the default start to InitialState. A second crossing caused by the
        // rollback would have flipped the tile away again.
        Assert.Equal(Flip.InitialState, tile.TileState);
    }

    /// <summary>
    /// Calls come 0.3 s apart, well inside a turn of 1.2 s, so each one after the first interrupts.
    /// The closing wait of 2.4 s lets the last turn finish.
    /// </summary>
    void CallInQuickSuccession(Action[] calls)
    {
        foreach (var call in calls)
        {
            call();
            Seconds(0.3f);
        }
        Seconds(2 * TurnSeconds);
    }
}
