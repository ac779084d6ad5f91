/*
 * Checks how goals are met, counted, undone and turned into a win. Each test hands Play a callback
 * that builds the goals and puts them in levelConditions, then rolls the ball and reads the goals,
 * the counters or the marks on the HUD. A far flag is added where the level has to stay open after
 * the nearer goal is met, because meeting all conditions wins it. Rollbacks must undo a goal
 * together with its rewards, its parts and its look.
 */
using Tumblecat.Content;

namespace Tumblecat.Tests.Game;

public sealed class GoalTests : LevelTest
{
    /// <summary>
    /// An authored reward of 0 falls back to 5, while 3 is taken as it stands. The last number puts
    /// the undo either before the flag has changed colour or after.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(3, 3, 2)]
    public void A_flag_gives_throws_and_an_undo_takes_flag_and_throws_back(int authored, int reward, float secondsBeforeUndo)
    {
        Play(level => level.levelConditions = [FarFlag(), Flag(Vector3.Forward * 3)]);
        var flag = (DestinationFlag)Level.levelConditions[1];
        flag.rewardThrowCount = authored;
        List<int> arrivals = [];
        SignalMgr.Instance.Subscribe<int>(EGameEvent.ArriveDestinationPoint, arrivals.Add);

        Launch(Vector3.Forward, 0.5f);
        Until(() => flag.IsConditionAchieved);
        Seconds(0.2f + secondsBeforeUndo);
        Assert.Equal([1], arrivals);
        // One throw is spent and the reward added, so with the fallback the player is 4 ahead.
        Assert.Equal(Throws - 1 + reward, Level.ThrowCountLeft);
        Assert.Equal(secondsBeforeUndo > 0 ? Palette.Teal.Packed : Palette.Coral.Packed, flag.flagMesh!.Material.Color.Packed);

        Level.Rollback(consumeRollback: true);
        // The wait lets any flag animation still running play on, so one that the undo failed to
        // stop would spoil the colour or scale.
        Seconds(2);
        Assert.Equal((false, Throws), (flag.IsConditionAchieved, Level.ThrowCountLeft));
        Assert.Equal((Palette.Coral, Vector3.One), (flag.baseMesh.Material.Color, flag.dotTrans.LocalScale));
    }

    [Fact]
    public void A_locked_flag_waits_for_its_goal_and_the_win_is_paid_and_saved()
    {
        Play(level =>
        {
            var (area, flag) = (Trigger(Vector3.Back * 3, new EnterAreaChecker()), Flag(Vector3.Forward * 3));
            (flag.initLock, flag.unlockCondition) = (true, area);
            level.levelConditions = [area, flag];
        });
        var purse = Player.coin;
        // The ball passes the flag while it is locked, which must not count, not even later when
        // the area is reached.
        Roll(Vector3.Forward);
        Assert.False(Level.levelConditions[1].IsConditionAchieved);

        Level.Rollback(consumeRollback: true);
        Roll(Vector3.Back);
        Roll(Vector3.Forward, 1);
        Assert.True(Level.IsLevelSuccess);
        // The undone roll was refunded, so two throws are used and Throws - 2 are paid for. The
        // saved record below still counts all three, with the one rollback beside them.
        Assert.Equal(Coins.levelModePassReward + (Throws - 2) * Coins.moveRemainReward, Player.coin - purse);
        Assert.True(Levels.GetLevelProgress(Played) is { ThrowCount: 3, RollbackCount: 1, time: 0, treasureModePass: false });
        Until(() => CameraControl.Instance.IsInPreviewState, 6);
    }

    /// <summary>
    /// achieveAll overrides the count, as the first row shows. Otherwise the count is held between
    /// 1 and the number of goals: 5 becomes 3, and 0 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(false, 5, 3)]
    [InlineData(false, 2, 2)]
    [InlineData(false, 0, 1)]
    public void A_combination_needs_as_many_of_its_goals_as_it_can_have(bool all, int count, int needed)
    {
        Play(level => level.levelConditions = [Field.AddChild("Goal").Add(new ConditionProgressChecker
        {
            conditions = [.. Enumerable.Range(1, 3).Select(i => Flag(Vector3.Forward * 3 * i))],
            achieveAll = all,
            achieveCount = count,
        })]);
        Launch(Vector3.Forward, 1);
        // Progress is read as soon as the level is won, before the ball can reach flags that were
        // not needed.
        Until(() => Level.IsLevelSuccess);
        Assert.Equal(needed, Level.levelConditions[0].CurrentProgress);
    }

    [Fact]
    public void Undoing_the_throw_that_met_a_combination_takes_its_parts_and_itself_back()
    {
        Play(level =>
        {
            DestinationFlag[] parts = [Flag(Vector3.Forward * 3), Flag(Vector3.Forward * 6)];
            var combination = new ConditionProgressChecker { conditions = parts, achieveAll = true };
            level.levelConditions = [Field.AddChild("Goal").Add(combination), FarFlag()];
        });
        var goal = Level.levelConditions[0];
        Roll(Vector3.Forward, 1);
        Assert.Equal((true, 2, 1), (goal.IsConditionAchieved, goal.CurrentProgress, LitGoalMarks()));

        Level.Rollback(consumeRollback: true);
        Seconds(1);
        Assert.Equal((false, 0, 0), (goal.IsConditionAchieved, goal.CurrentProgress, LitGoalMarks()));
        // Repeating the throw must give 2 again; parts not taken back would leave a wrong count or
        // keep the goal from being met anew.
        Roll(Vector3.Forward, 1);
        Assert.Equal((true, 2, 1), (goal.IsConditionAchieved, goal.CurrentProgress, LitGoalMarks()));
    }

    [Fact]
    public void Targets_count_once_each_whether_they_drown_drift_off_or_are_cut()
    {
        HitableStaticObject[] targets = [];
        Play(level =>
        {
            var pond = Field.AddChild("Pond", Vector3.Forward * 6);
            pond.Layer = ConstDefine.Layers.Water;
            pond.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
            Vector3[] ways = [Vector3.Forward, Vector3.Left, Vector3.Right];
            // The array is filled inside the callback, because the targets can be made only while
            // the level is being built, yet the checks need them later.
            targets = [.. ways.Select(way => Loose(way * 2, new HitableStaticObject()))];
            level.levelConditions = [Field.AddChild("Goal").Add(new HitTargetChecker { hitTargets = [.. targets] })];
        });
        var goal = Level.levelConditions[0];
        Roll(Vector3.Forward);
        // The roll knocks the first target toward the pond, which covers Z 4 to 8. Killing it
        // again must not raise the progress past 1.
        targets[0].Die();
        Assert.Equal((1, false), (goal.CurrentProgress, targets[0].SceneObject.IsActive));

        // A target out in the open dies only after about a second: alive at 0.9, dead at 1.1.
        targets[1].SetPosRotStatic(Vector3.Up * 25, Quaternion.Identity);
        Seconds(0.9f);
        Assert.False(targets[1].Died);
        Seconds(0.2f);
        Assert.True(targets[1].Died);

        // A cut is refused until fractureable is set. The third death then completes the goal and
        // wins the level.
        Assert.False(targets[2].OnFracture());
        targets[2].fractureable = true;
        Assert.True(targets[2].OnFracture());
        Assert.True(Level.IsLevelSuccess);
    }

    [Fact]
    public void Undoing_the_throw_that_filled_a_slot_takes_its_goal_back_on_the_HUD_too()
    {
        PushPositionChecker goal = null!;
        Play(level =>
        {
            var slot = Trigger(Vector3.Forward * 4, new PushPosition
            {
                requireTargets = false,
                loopEffect = Field.AddChild("Free"),
                pushEffect = Field.AddChild("Taken"),
            });
            // Set after Trigger returns, since the slot's transform is known only once it is
            // attached to an object.
            slot.syncTransPosition = slot.Transform;
            // With requireTargets off any pushed body may fill the slot. The undo has to take this
            // one out again, so it carries a recorder.
            Loose(Vector3.Forward * 2, new CommonDynamicObject()).SceneObject.Add<DynamaticObjectPosRotRecorder>();
            goal = Field.AddChild("Goal").Add(new PushPositionChecker { pushPositions = [slot] });
            level.levelConditions = [goal, FarFlag()];
        });
        Roll(Vector3.Forward, 0.6f);
        Assert.Equal((true, 1), (goal.IsConditionAchieved, LitGoalMarks()));

        Level.Rollback(consumeRollback: true);
        Seconds(1);
        Assert.Equal((false, 0, 0), (goal.IsConditionAchieved, goal.CurrentProgress, LitGoalMarks()));
    }

    [Fact]
    public void A_preview_meets_only_the_copy_of_a_preview_flag_and_each_run_judges_afresh()
    {
        SimulateDestinationFlag probe = null!;
        Play(level =>
        {
            probe = Trigger(Vector3.Forward * 2, new SimulateDestinationFlag());
            level.levelConditions = [Flag(Vector3.Forward * 3), Trigger(Vector3.Forward * 4, new EnterAreaChecker())];
        });
        Lines.Clear();
        // The backward run between two forward ones shows that a hit is cleared before the next
        // run, and that a cleared goal can be met again.
        foreach (var (direction, reaches) in new[] { (Vector3.Forward, true), (Vector3.Back, false), (Vector3.Forward, true) })
        {
            (Vector3[] path, List<Vector3> hitPath) = ([], []);
            var shot = new ShootParam { ShootDirection = direction, Strength = 1, indicatorNormal = Vector3.Up };
            Level.physicsSimulation!.SimulateBallTrajectory(50, Clock.DefaultFixedStep, shot, ref path, ref hitPath);
            Assert.Equal(reaches, probe.dummyComponent!.IsConditionAchieved);
        }
        // The runs pass the places of real goals at 3 and 4 as well, but only the copy inside the
        // simulation may be marked.
        Assert.DoesNotContain(Level.levelConditions.Append(probe), goal => goal.IsConditionAchieved);
        Assert.Empty(Lines);
    }

    /// <summary>
    /// Counts the goals shown as complete on the HUD, which can differ from the goals' own state if
    /// an undo fails to reach it.
    /// </summary>
    int LitGoalMarks() => Interface.Hud.goalItems.Count(mark => mark.completeGo.IsActive);
}
