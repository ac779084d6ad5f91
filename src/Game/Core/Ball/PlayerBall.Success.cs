namespace MyGame;

public abstract partial class PlayerBall
{
    const float SlowMotion = 0.1f;

    /// <summary>In seconds of real time.</summary>
    const float SlowMotionSeconds = 1, SpeedUpSeconds = 0.5f;

    const float CheeringSpeed = 2;
    const float CheeringSeconds = 3;

    /// <summary>The level is won: the cat cheers in slow motion, and nothing can harm it any more.</summary>
    public IEnumerable<Wait> SuccessFlyUpAnim()
    {
        _upAxisUpdateMethod = UpdateMethod.FrameUpdate;
        CameraControl.Existing?.focusState.LevelFinishSetup();
        Throwing = false;
        StopRollSound();
        _animator?.CrossFade(CheerState, FadeSeconds);
        Clock.SetSpeed(SlowMotion);
        Tween.To(this, () => Clock.Scale, Clock.SetSpeed, 1, SpeedUpSeconds)
            .Eased(Ease.Linear).Delayed(SlowMotionSeconds).Unscaled();
        _ballTrail?.SetActive(false);
        SetVelocity(Velocity.LimitedTo(CheeringSpeed));
        _customKinematic = true;
        yield return Wait.Seconds(CheeringSeconds);
    }
}
