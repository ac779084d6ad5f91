namespace MyGame;

/// <summary>The tutorial of the rollback: it makes a poor throw, and has the player take it back.</summary>
public sealed class GuideControl_3 : GuideControl
{
    const float FlagSeconds = 1, WindUpSeconds = 2;

    /// <summary>The frame round the button that is to be clicked.</summary>
    public UiRect guideClickTrans = null!;

    public Vector3 shootVelocity;
    public ShotrigStay flagShotrig = null!;

    /// <summary>Watches the poor throw.</summary>
    public Shotrig triggerShotrig = null!;

    /// <summary>The HUD's rollback button, and the layer above the mask.</summary>
    public UiRect rollbackTrans = null!, frontTrans = null!;

    public EmissionControl bridgeEmission = null!;

    readonly Lift _lift = new();

    public enum EGuideStep
    {
        step_1_enter_wall,
        step_2_rollback,
        step_3_rollback_count,
        step_4_jump_wall,
    }

    Button RollbackButton => rollbackTrans.Get<Button>();

    public override IEnumerable<Wait> StartGuide()
    {
        yield return Wait.For(FocusOnBall(prepareLastState: true));
        Level.BallShowUp();
        flagShotrig.TriggerShotrig();
        Level.DisplayUI();
        yield return Wait.For(MakePoorThrow());
    }

    public void GuideClickButton(UiRect buttonTrans) => Highlight(guideClickTrans, buttonTrans);

    public void HideGuideClickButton() => guideClickTrans.SceneObject.SetActive(false);

    public void GuideEnterWallFinish()
    {
        CameraControl.previewState.EnableGesture();
        Aiming.Show(showAngleSlider: false, showOperation: true);
    }

    public void GuideJumpWall() => Play("GuideJumpWall");

    public void OnEnterWall()
    {
        Announce(EGuideStep.step_4_jump_wall);
        bridgeEmission.DisableEmission();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        triggerShotrig.TransitionOutEnd.Listen(GuideRollback);
    }

    // The throw may have been taken back from the pause menu, and the HUD would then lock the only way on.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (guideClickTrans.SceneObject.IsSwitchedOn && !Level.BallInstance.Throwing)
            RollbackButton.Interactable = true;
    }

    IEnumerable<Wait> MakePoorThrow()
    {
        Announce(EGuideStep.step_1_enter_wall);
        yield return Wait.Seconds(FlagSeconds);
        triggerShotrig.TriggerShotrig();
        Play("GuideEnterWall");
        yield return Wait.Seconds(WindUpSeconds);
        Level.BallInstance.GuidePlayerShoot(shootVelocity, guideShoot: false);
    }

    void GuideRollback()
    {
        Announce(EGuideStep.step_2_rollback);
        _lift.Raise(rollbackTrans, frontTrans);
        Play("GuideRollback");
        RollbackButton.OnClick.Listen(GuideRollbackEnd);
        GuideClickButton(rollbackTrans);
    }

    void GuideRollbackEnd()
    {
        HideGuideClickButton();
        RollbackButton.OnClick.StopListening(GuideRollbackEnd);
        _lift.PutBack();
        Explain("GuideRollbackEnd", GuideRollbackCountLeftEnd);
        Announce(EGuideStep.step_3_rollback_count);
    }

    void GuideRollbackCountLeftEnd()
    {
        Dismiss("GuideRollbackCountLeftEnd");
        bridgeEmission.EnableEmission();
    }
}
