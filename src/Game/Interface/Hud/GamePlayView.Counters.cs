/*
 * Shows the throws and rollbacks a player has left, with small texts that fly up when some are won
 * or spent. Callers pass in new counts or have them read from Level, and the Show methods store
 * and write them out; the fly-up texts share Restart, which clears earlier motion, and FadeAway,
 * which switches them off. PrepareCounters has to run first, as it records the places where the
 * texts belong.
 */
namespace MyGame;

public sealed partial class GamePlayView
{
    const float ThrowBarSeconds = 1;
    const float FlyUpDistance = 100;
    const float RewardFadeSeconds = 0.2f, RewardStaySeconds = 2;
    const float UndoRiseSeconds = 2, UndoFadeSeconds = 1;

    /// <summary>The step of the rollback tutorial, whose rollback is free.</summary>
    const string FreeRollbackStep = nameof(GuideControl_3.EGuideStep.step_2_rollback);

    public Label throwCountTxt = null!;
    public Slider throwCountSlider = null!;
    public ColorRamp throwCountGradient = ColorRamp.White;
    public Label rewardTxt = null!;
    public Slider energySlider = null!;

    public Button rollbackBtn = null!;
    public Label lifeTxt = null!;
    public Label consumeRollbackTxt = null!;
    public Color minusColor, addColor;

    int _throwCount, _totalThrowCount, _rollbackCount;
    Image _fillImage = null!;
    Vector2 _consumeRollbackInitPos;
    float _rewardInitY;
    /// <summary>
    /// Set by OnGuide and used up by the next press of the rollback button.
    /// </summary>
    bool _guideRollback;

    public void SetupLevelInfo(int throwCount, int rollbackCount, int totalRollback, int goalCount)
    {
        _throwCount = _totalThrowCount = throwCount;
        throwCountTxt.Text = $"x{throwCount}";
        throwCountSlider.KillTweens();
        // A new level starts with a full bar at once; the tween killed above could otherwise pull
        // it back to an older value.
        throwCountSlider.Value = 1;
        ShowRollbackCount(rollbackCount);
        SetupGoals(goalCount);
    }

    public void ConsumeThrowCount(int newThrowCount) => ShowThrowCount(newThrowCount, _totalThrowCount);

    public void RefreshThrowCount() => ShowThrowCount(Level.ThrowCountLeft, Level.TotalThrowCount);

    public void RewardThrowCount(int reward, int newThrowCount, int totalThrowCount)
    {
        ShowThrowCount(newThrowCount, totalThrowCount);
        FlyUpReward(reward);
    }

    /// <summary>Energy has no gauge: its bonus shows in the throw count.</summary>
    public void SetEnergyCount(int current, int total) { }

    public void ConsumeUndoCount(int life, int totalLife)
    {
        ShowRollbackCount(life);
        FlyUpRollback("-1", minusColor);
    }

    public void RewardRollbackCount(int reward, int newRollbackCount, int totalRollbackCount)
    {
        ShowRollbackCount(newRollbackCount);
        rollbackBtn.SceneObject.SetActive(true);
        rollbackBtn.Interactable = newRollbackCount > 0;
        FlyUpRollback($"+{reward}", addColor);
    }

    void PrepareCounters()
    {
        rollbackBtn.OnClick.Listen(OnRollback);
        _fillImage = throwCountSlider.Fill!.Get<Image>();
        (_consumeRollbackInitPos, _rewardInitY) = (consumeRollbackTxt.Rect.Position, rewardTxt.Rect.Position.Y);
        rewardTxt.SceneObject.SetActive(false);
        energySlider.Value = 0;
    }

    void ShowThrowCount(int left, int total)
    {
        (_throwCount, _totalThrowCount) = (left, total);
        throwCountTxt.Text = $"x{_throwCount}";
        throwCountSlider.KillTweens();
        // The bar shows the share that is left: 3 of 12 throws move it to 0.25.
        throwCountSlider.TweenValue(Calc.InverseLerp(0, _totalThrowCount, _throwCount), ThrowBarSeconds);
    }

    void ShowRollbackCount(int left)
    {
        _rollbackCount = left;
        lifeTxt.Text = $"{_rollbackCount}";
    }

    void UpdateRollbackButton()
    {
        ShowRollbackCount(Level.RollbackCountLeft);
        // Depends on there being a throw to take back, not on rollbacks left: with none left, a
        // press still leads to the advert offer in OnRollback.
        rollbackBtn.Interactable = Level.RealThrowIndex > 0;
    }

    void OnGuide(string step) => _guideRollback = step == FreeRollbackStep;

    void OnRollback()
    {
        if (Level.RollbackCountLeft <= 0)
        {
            OfferAdvertRollback(LocalizeKey.RevertRunoutWatchAd);
        }
        else
        {
            HideFailedPanel();
            Level.Rollback(consumeRollback: !_guideRollback);
        }
        // Cleared on both paths, so one guide step frees at most one rollback.
        _guideRollback = false;
    }

    void FlyUpReward(int reward)
    {
        Restart(rewardTxt, $"+{reward}");
        rewardTxt.TweenAlpha(1, RewardFadeSeconds).From(0);
        rewardTxt.Rect.TweenY(_rewardInitY, RewardFadeSeconds).From(-FlyUpDistance).Eased(Ease.OutCubic);
        // The fade out waits 2 seconds, well after the 0.2-second fade in, so the two do not fight
        // over the alpha.
        FadeAway(rewardTxt, RewardStaySeconds, RewardFadeSeconds);
    }

    void FlyUpRollback(string text, Color color)
    {
        Restart(consumeRollbackTxt, text);
        (consumeRollbackTxt.Color, consumeRollbackTxt.Rect.Position) = (color.WithAlpha(1), _consumeRollbackInitPos);
        consumeRollbackTxt.Rect.TweenY(_consumeRollbackInitPos.Y + FlyUpDistance, UndoRiseSeconds);
        // A delay of 2 - 1 = 1 second plus a fade of 1 second ends the fade together with the
        // 2-second rise.
        FadeAway(consumeRollbackTxt, UndoRiseSeconds - UndoFadeSeconds, UndoFadeSeconds);
    }

    static void Restart(Label flyUp, string text)
    {
        // Alpha tweens hang on the label and position tweens on its rect, so both are stopped; a
        // leftover fade would switch the new text off in mid-flight.
        flyUp.KillTweens();
        flyUp.Rect.KillTweens();
        flyUp.SceneObject.SetActive(true);
        flyUp.Text = text;
    }

    static void FadeAway(Label flyUp, float delay, float seconds) =>
        flyUp.TweenAlpha(0, seconds).Delayed(delay).Then(() => flyUp.SceneObject.SetActive(false));
}
