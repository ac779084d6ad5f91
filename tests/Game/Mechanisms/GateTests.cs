/*
 * Checks buttons, doors, gates, stairs and light beams, mainly for their timing and for what a
 * rollback does to them. A test wires the pieces together while the level is built, often by
 * adding one piece's method to a button's OnTrigger, then throws the ball and measures with
 * Clock.Now or with counters raised by listeners. IsOn tells that a button is pressed, while
 * OnTrigger may come later, after triggerDelay, so the tests watch the two separately.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class GateTests : MechanismTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHardestThrowPassesADoorOnlyByPressingItsButton(bool isWired)
    {
        // The unwired case also shows that the fastest throw cannot slip through a shut door at 9
        // between two steps of the physics.
        Play(level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            var (button, door) = (lane.At(4).Button(), lane.At(9).Door());
            if (isWired)
                button.OnTrigger.Add(door.OpenByUser);
        });

        Throw(Vector3.Forward, 1);
        Seconds(1);

        Assert.Equal(isWired, BallAt.Z > 12);
    }

    [Fact]
    public void AButtonWaitsOutItsDelayAndOnlyOneThatResetsIsPressedAgain()
    {
        TriggerButton once = null!, again = null!;
        var (firedOnce, firedAgain) = (0, 0);
        Play(level =>
        {
            var lane = level.Start().Straight(30);
            (once, again) = (lane.At(4).Button(), lane.At(6).Button(resetAfter: 1));
            (once.triggerDelay, again.triggerDelay) = (0.05f, 0.5f);
            once.OnTrigger.Listen(() => firedOnce++);
            again.OnTrigger.Listen(() => firedAgain++);
        });

        Throw(Vector3.Forward, 0.6f);
        Until(() => once.IsOn);
        // A delay of 0.05 has already run its course when the press is first seen, whereas one of
        // 0.5 still holds its trigger back after 0.45.
        Assert.Equal(1, firedOnce);
        Until(() => again.IsOn);
        Seconds(0.45f);
        Assert.Equal(0, firedAgain);
        Seconds(1);
        Assert.True(again.IsOn);
        // By now 1.45 seconds have passed since the press. The button goes off at 0.5 + 1 = 1.5,
        // as the reset time is counted from the trigger and not from the press.
        Until(() => !again.IsOn, patience: 0.2f);

        Until(() => CanAim);
        Bowl(Vector3.Back, 0.55f);
        Seconds(1);
        // The throw back crosses both buttons, but the one without a reset is still on and does
        // not trigger again.
        Assert.Equal((1, 2), (firedOnce, firedAgain));
    }

    [Fact]
    public void UndoingALaterThrowLetsAButtonRunOutAnEarlierPressFromWhereItWas()
    {
        const float Delay = 8, Reset = 4;
        TriggerButton first = null!, second = null!;
        var announced = 0;
        Play(level =>
        {
            var lane = level.Start().Straight(30);
            (first, second) = (lane.At(3).Button(resetAfter: Reset), lane.At(12).Button());
            first.triggerDelay = Delay;
            first.OnTrigger.Listen(() => announced++);
            // Pressing the second button switches the first off in the middle of its delay, which
            // is the change that the rollback has to undo.
            second.OnTrigger.Add(first.GotoOffStateRevertable);
        });

        Throw(Vector3.Forward, 0.35f);
        Until(() => first.IsOn);
        var announceAt = Clock.Now + Delay;
        Until(() => CanAim);
        Assert.True(Clock.Now < announceAt - 2, "The first throw took too long to come to rest.");
        Throw(Vector3.Forward, 0.7f);
        Until(() => second.IsOn);
        Assert.False(first.IsOn);
        // This is what was left of the delay when the first button was cut off. Pressed at 2, it
        // is due at 10; cut off at 6, it has 4 left; undone at 6.5, it must trigger at 10.5 and go
        // off at 14.5.
        var stillToWait = announceAt - Clock.Now;
        Seconds(0.5f);
        LevelManager.Instance.ForceRollback();
        var undoneAt = Clock.Now;

        Assert.True(first.IsOn);
        Until(() => announced > 0, patience: Delay);
        Assert.Equal(stillToWait, Clock.Now - undoneAt, 0.1);
        Assert.True(first.IsOn);
        Until(() => !first.IsOn, patience: Reset + 1);
        Assert.Equal(stillToWait + Reset, Clock.Now - undoneAt, 0.1);
        Seconds(Delay + Reset);
        // Waiting through another whole delay and reset shows that the cancelled countdown does
        // not trigger a second time.
        Assert.Equal(1, announced);
    }

    [Fact]
    public void NeitherACrateNorABallThatWasNotThrownPressesAButton()
    {
        TriggerButton[] buttons = [];
        Play(level =>
        {
            var lane = level.Start().Straight(10);
            // One button lies under the ball, which is never thrown, and the other under a falling
            // crate.
            buttons = [lane.Beginning.Button(), lane.End.Button()];
            lane.End.CrateDrop();
        });

        Seconds(2);

        Assert.DoesNotContain(buttons, button => button.IsOn);
    }

    [Fact]
    public void ATimedDoorKeepsItsBeatsAndLetsTheBallThroughWhileOpen()
    {
        Play(level => level.Start().Kerbs().Straight(30).At(5).TimedDoor(3, [(4, 2), (1, 3)]));

        Until(() => AudioManager.TimesPlayed(Sfx.BlockOpen) == 1);
        var opened = Clock.Now;
        Throw(Vector3.Forward, 0.7f);
        Until(() => AudioManager.TimesPlayed(Sfx.BlockOpen) == 3);

        // The beats add up to 4 + 2 + 1 + 3 = 10, and with two openings to a round the third comes
        // one round after the first. The leading 3 is not repeated, or the time would be longer.
        Assert.InRange(Clock.Now - opened, 9.95, 10.15);
        Assert.True(BallAt.Z > 7);
    }

    [Fact]
    public void ADoorThatShutsUnderARestingBallLeavesItFreeToBeThrown()
    {
        Play(level => level.Start().Kerbs().Straight(20).Beginning.Ahead(0.1f).TimedDoor(shut: 0, open: 6));

        // Eight seconds outlast the six for which the door is open, so it has shut with the ball
        // above it.
        Seconds(8);
        Until(() => CanAim);
        Bowl(Vector3.Forward, 0.5f);

        Assert.InRange(BallAt.Z, 3, 20);
        Assert.Equal(0.5f, BallAt.Y, 0.05f);
    }

    [Theory]
    [InlineData(EPlayMode.Classic)]
    [InlineData(EPlayMode.Purge)]
    public void AGateLockedUntilAGoalOpensWithItOrInAModeWithoutGoals(EPlayMode mode)
    {
        LockEffect gate = null!;
        PlayLevel(level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            gate = lane.At(10).LockedGate(until: level.Goal(lane.At(4).TargetGoal(lane.At(4).Target())));
            level.Goal(lane.End.Flag());
        }, mode);
        // Checked before any throw: without goals nothing could ever unlock the gate, so it has to
        // be gone from the start, while in Classic it still stands.
        Assert.Equal(mode == EPlayMode.Purge, gate.IsDestroyed);

        // A single throw hits the target at 4 and goes on to the gate at 10, which must have
        // opened by the time the ball gets there.
        Bowl(Vector3.Forward, 0.9f);

        Assert.True(BallAt.Z > 12);
    }

    [Fact]
    public void AStairTakesItsTimeToBuildAndThenBearsTheBallUp()
    {
        ConstructableStair stair = null!;
        Play(level =>
        {
            var lane = level.Start().Straight(8);
            var folded = lane.Edge.FoldedStair(rise: 1);
            stair = folded.Drive;
            (stair.constructDelay, stair.constructDuration) = (0.1f, 1);
            lane.At(3).Button().OnTrigger.Add(stair.ConstructStair);
            folded.Deck.Lane().Straight(20);
        });

        Throw(Vector3.Forward, 0.3f);
        Until(() => AudioManager.TimesPlayed(Sfx.StairLoop) == 1);
        Seconds(3.2f);
        // The ramp becomes solid only at the end of the building, between 3.2 and 3.4 seconds
        // after the sound starts, so the ball cannot climb a half-built stair.
        Assert.False(stair.rampCollider.IsActive);
        Until(() => stair.rampCollider.IsActive, patience: 0.2f);
        // Asking again for a stair that already stands must not fold it or take its ramp away; the
        // climb that follows depends on it.
        stair.ConstructStair();
        Bowl(Vector3.Forward, 0.8f);

        Assert.All(stair.stairTrans, step => Assert.Equal(ConstDefine.Layers.Detailed, step.SceneObject.Layer));
        // The deck is 1 higher than the lane, so the ball rests at 1 + 0.5.
        Assert.Equal(1.5f, BallAt.Y, 0.05f);
    }

    [Fact]
    public void ABeamChargesOnlyTheTowerThatItFallsOn()
    {
        Lantern source = null!, ahead = null!, right = null!, relayed = null!;
        SceneObject block = null!;
        Play(level =>
        {
            level.Start().Straight(5);
            var site = level.At(8, 0, 0);
            (source, ahead, right) = (site.BeamTower(source: true), site.Ahead(5).BeamTower(), site.Right(5).BeamTower());
            // This tower is 9 ahead of the one on the right and out of the source's line, so it is
            // lit only if the right one, once charged, sends a beam of its own straight ahead.
            relayed = site.Right(5).Ahead(9).BeamTower();
            block = site.Ahead(2).Block(height: 2);
        });
        Assert.Equal((false, false, false), Lit());

        block.SetActive(false);
        Assert.Equal((true, false, false), Lit());

        // In one frame, so that the beam goes from tower to tower and then from tower to sky without touching anything else.
        source.Swivel.Transform.LocalEuler = Vector3.Up * 90;
        Assert.Equal((false, true, true), Lit());
        source.Swivel.Transform.LocalEuler = Vector3.Up * 180;
        Assert.Equal((false, false, false), Lit());
        // A tower that has lost its charge must also drop the beam that it was drawing.
        Assert.Empty(right.Tower.lightLine.Points);

        (bool, bool, bool) Lit()
        {
            // The beam is given a few frames to pass from tower to tower before the charges are
            // read.
            Frames(3);
            return (ahead.Tower.Charged, right.Tower.Charged, relayed.Tower.Charged);
        }
    }
}
