/*
 * Teaches the throw counter, then has the player knock down a whole rack in one throw. StartGuide
 * brings on the camera and the ball and explains the counter; EnterArea arms the strike, and from
 * then on OnBallStopped moves it along by two flags. A full rack leads to the praise and the
 * second shot, while anything less rolls the throw back, puts the ball on its mark and swaps in a
 * fresh copy of the rack. Explanations end with a click on the mask, which runs the action stored
 * by Explain; that action either stores the next one or clears it with Dismiss.
 */
namespace MyGame;

/// <summary>The tutorial of the throw counter and of strikes. Its rack is set up again until all of it falls at once.</summary>
public sealed class GuideControl_2 : GuideControl
{
    public Button rollbackBtn = null!;
    public Vector3 shootVelocity = new(4, 0, 0);

    /// <summary>The HUD's top panel, and the layer above the mask.</summary>
    public UiRect topPanel = null!, frontTrans = null!;

    public Shotrig shotrig1 = null!, shotrig2 = null!, destinationShotrig = null!;
    public BowlingPinGroup guidePinGroup = null!, pinGroupPrefab = null!;

    /// <summary>On the ground, where the ball is put for another try.</summary>
    public Transform guideStrikeBallPos = null!;

    public ParticleSystem guidePinGroupEffect = null!;

    readonly Lift _lift = new();
    readonly SlowMotion _slowMotion = new();
    /// <summary>
    /// EnterArea sets the first. The next stop of the ball swaps (true, false) for (false, true)
    /// and explains the counter again; the one after clears both and judges the throw. A stop with
    /// neither set does nothing.
    /// </summary>
    bool _guideThrowCount, _guideStrikePinGroup;
    Pose _pinGroupInitPose;
    BowlingPinGroup _strikePinGroupTarget = null!;

    public enum EGuideStep
    {
        step_1_move_count,
        step_2_strike,
        step_3_retry_strike,
        step_4_strike_reward,
        step_5_continue_strike,
        step_6_destination_reward,
    }

    public override IEnumerable<Wait> StartGuide()
    {
        yield return Wait.For(FocusOnBall(prepareLastState: true));
        Level.BallShowUp();
        Level.DisplayUI();
        GuideThrowCount();
    }

    public void GuideThrowCount()
    {
        Announce(EGuideStep.step_1_move_count);
        _lift.Raise(topPanel, frontTrans);
        Explain("GuideThrowCount", OnGuideThrowCountEnd);
    }

    /// <summary>The ball has come to where the strike is tried from.</summary>
    public void EnterArea()
    {
        _guideThrowCount = true;
        // Clearing first keeps a second entry from subscribing twice, which could run both stages
        // on a single stop.
        Signals.Clear();
        Signals.Add(EGameEvent.PlayerBallStopped, OnBallStopped);
    }

    public void FakeThrow() => Level.BallInstance.GuidePlayerShoot(shootVelocity, guideShoot: true);

    public void GuideHitPin()
    {
        Explain("GuideHitPin1", OnGuideHitPinEnd1);
        shotrig1.TriggerShotrig();
    }

    public void GuideHitPin2()
    {
        Announce(EGuideStep.step_5_continue_strike);
        Explain("GuideHitPin2", OnGuideHitPinEnd2);
        shotrig2.TriggerShotrig();
    }

    public void GuideDestinationReward()
    {
        Announce(EGuideStep.step_6_destination_reward);
        Explain("GuideDestinationReward", GuideDestinationRewardEnd);
        _slowMotion.Begin();
    }

    public void FinishGuide() => Aiming.Show(showAngleSlider: false, showOperation: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        guidePinGroupEffect.SceneObject.SetActive(false);
        _pinGroupInitPose = guidePinGroup.Transform.Pose;
        Judge(guidePinGroup);
    }

    protected override void OnFirstFrame()
    {
        if (!Level.CurPurgeMode)
            rollbackBtn.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A tutorial destroyed before the click that runs GuideDestinationRewardEnd would
        // otherwise leave the slow motion on.
        _slowMotion.End();
    }

    void Judge(BowlingPinGroup rack)
    {
        _strikePinGroupTarget = rack;
        rack.OnConditionAchieved.Listen(OnHitBowlingPinGroup);
    }

    void OnHitBowlingPinGroup(ConditionChecker rack)
    {
        // A spent rack keeps this listener, so only the current one may switch the effect off.
        if (rack == _strikePinGroupTarget)
            guidePinGroupEffect.SceneObject.SetActive(false);
    }

    void OnGuideThrowCountEnd()
    {
        _lift.PutBack();
        Dismiss("GuideThrowCountEnd");
        guidePinGroupEffect.SceneObject.SetActive(true);
        Announce(EGuideStep.step_2_strike);
    }

    void OnBallStopped()
    {
        if (Level.CurPurgeMode)
            return;
        if (_guideThrowCount)
        {
            (_guideThrowCount, _guideStrikePinGroup) = (false, true);
            GuideThrowCount();
        }
        else if (_guideStrikePinGroup)
        {
            _guideStrikePinGroup = false;
            // The rack is judged once the ball has come to rest: 10 of 10 goes on to the praise, 9
            // of 10 to another try.
            if (_strikePinGroupTarget.CurrentProgress == _strikePinGroupTarget.TotalProgress)
                GuideContinueStrike();
            else
                GuideStrikeAllPinStart();
        }
    }

    void GuideStrikeAllPinStart()
    {
        Announce(EGuideStep.step_3_retry_strike);
        Explain("GuideStrikeAllPin", GuideStrikeAllPinEnd);
    }

    void GuideStrikeAllPinEnd()
    {
        Dismiss("GuideStrikeAllPinEnd");
        ResetGuideStrikeBowlingPin();
    }

    void ResetGuideStrikeBowlingPin()
    {
        guidePinGroupEffect.SceneObject.SetActive(true);
        // Rearmed so that the next stop is judged too; the subscription made in EnterArea is still
        // in place.
        _guideStrikePinGroup = true;
        Level.ForceRollback();
        PutBallOnItsMark();

        // Judge makes the copy the new target, so the old rack is kept in a local for ReplaceGoal,
        // which needs both.
        var (spent, fresh) = (_strikePinGroupTarget, pinGroupPrefab.SceneObject.Copy());
        spent.SceneObject.SetActive(false);
        fresh.Transform.Pose = _pinGroupInitPose;
        Judge(SceneObject.Scene!.Add(fresh).Get<BowlingPinGroup>());

        // A rack that was missed altogether could otherwise never be met, and the level never won.
        Level.ReplaceGoal(spent, _strikePinGroupTarget);
    }

    void PutBallOnItsMark()
    {
        var (ball, mark) = (Level.BallInstance, guideStrikeBallPos);
        // The mark lies on the ground, so the ball's centre goes one radius up along its normal: a
        // level mark at height 2 and a radius of 0.5 put it at 2.5.
        ball.Transform.Pose = new Pose(mark.Position + mark.Up * ball.BallRadius, mark.Rotation);
        // Properties can't be passed by ref, so LevelSetup is given locals.
        var (position, normal) = (ball.Transform.Position, ball.Transform.Up);
        ball.LevelSetup(ref position, ref normal);
    }

    void GuideContinueStrike()
    {
        Announce(EGuideStep.step_4_strike_reward);
        Explain("GuideContinueStrike", GuideContinueStrikeEnd);
    }

    /// <summary>
    /// No Dismiss is needed, since Explain in GuideHitPin2 replaces both the state and the stored
    /// action.
    /// </summary>
    void GuideContinueStrikeEnd() => GuideHitPin2();

    void OnGuideHitPinEnd1() => EndShot(shotrig1, "GuideHitPin1End");

    void OnGuideHitPinEnd2() => EndShot(shotrig2, "GuideHitPinEnd");

    void EndShot(Shotrig shot, string state)
    {
        Dismiss(state);
        shot.ShotrigFinish();
        FinishGuide();
    }

    void GuideDestinationRewardEnd()
    {
        _slowMotion.End();
        Dismiss("GuideDestinationRewardEnd");
        destinationShotrig.TriggerShotrig();
    }
}
