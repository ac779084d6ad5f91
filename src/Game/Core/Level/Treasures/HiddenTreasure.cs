/*
 * Runs a treasure from hidden to collected and back. TreasureSetup puts it in its hidden state,
 * and Reveal and Hide start and stop the glitter. The ball's touch only records the state and
 * raises OnCollect; the chest opens when CollectTreasure is called, which starts a timed sequence
 * that ends with the object switched off. A rollback stops that sequence, runs the setup again and
 * raises OnRevert.
 */
namespace MyGame;

/// <summary>A chest that stays unseen, glitters when the ball comes close, and opens when the ball touches it.</summary>
public class HiddenTreasure : Component, IRevertableBehaviour<RevertPosRotState>, INonPhysicsSceneComponent
{
    const float LidSeconds = 0.5f;
    const float DisplaySeconds = 2;
    const float ShrinkSeconds = 0.5f;

    /// <summary>The chest itself, which shows only once it is collected.</summary>
    public SceneObject treasureGo = null!;

    public ParticleSystem appearEffect = null!, loopEffect = null!;
    public ParticleSystem collectEffect = null!, coinEffect = null!, treasureGlowEffect = null!;
    public string collectSound = "", coinSound = "", revealSound = "";
    public Action<HiddenTreasure>? OnCollect, OnRevert;

    bool _collected;
    /// <summary>
    /// Kept so that RestoreState can repeat the setup with the same ball.
    /// </summary>
    Transform _ball = null!;
    ClipPlayer? _animation;

    public bool Showing => loopEffect.SceneObject.IsActive && loopEffect.IsEmitting;

    /// <summary>Makes it hidden and still to be found.</summary>
    public void TreasureSetup(Transform ball)
    {
        (_ball, _collected) = (ball, false);
        treasureGo.SetActive(false);
        SwitchOff(appearEffect, loopEffect, collectEffect, coinEffect, treasureGlowEffect);
        SceneObject.SetActive(true);
        // A shrink still running would go on changing the scale and then switch the object off
        // again, so it ends before the scale is reset.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    public void Reveal()
    {
        Play(appearEffect, loopEffect);
        AudioManager.PlayAt(revealSound, Transform);
    }

    public void Hide() => loopEffect.Stop();

    public void CollectTreasure()
    {
        collectEffect.SceneObject.SetActive(true);
        treasureGo.SetActive(true);
        _animation?.Play("open");
        appearEffect.Stop();
        loopEffect.Stop();
        AudioManager.PlayAt(collectSound, Transform);
        Run(SpillAndVanish());
    }

    public virtual RevertPosRotState GetRecordState() =>
        new() { position = Transform.LocalPosition, rotation = Transform.LocalRotation };

    public virtual void RestoreState(RevertPosRotState state)
    {
        // Must come before the setup, or a waiting SpillAndVanish would still spill coins and
        // shrink the hidden treasure.
        StopSequences();
        TreasureSetup(_ball);
        OnRevert?.Invoke(this);
    }

    /// <summary>
    /// The chest may be switched off at this point, so the search has to include inactive objects.
    /// </summary>
    protected override void OnCreate() => _animation = treasureGo.FindBelow<ClipPlayer>(includeInactive: true);

    protected override void OnTriggerBegin(Collider other)
    {
        // The object stays on while the chest is displayed, so the ball can enter again; the flag
        // keeps that from counting twice.
        if (_collected || !other.IsPlayer)
            return;
        GameLog.Log($"Collect treasure {SceneObject.Name}");
        // Recorded before the flag changes. Only an uncollected treasure gets this far, so a
        // restore can clear the flag without having stored it.
        this.RecordForRollback();
        _collected = true;
        OnCollect?.Invoke(this);
    }

    static void Play(params ReadOnlySpan<ParticleSystem> effects)
    {
        foreach (var effect in effects)
        {
            // Switching an effect on may start it already, and its burst must not come twice.
            effect.SceneObject.SetActive(true);
            if (!effect.IsEmitting)
                effect.Play();
        }
    }

    static void SwitchOff(params ReadOnlySpan<ParticleSystem> effects)
    {
        foreach (var effect in effects)
            effect.SceneObject.SetActive(false);
    }

    IEnumerable<Wait> SpillAndVanish()
    {
        yield return Wait.Seconds(LidSeconds);
        Play(treasureGlowEffect, coinEffect);
        AudioManager.PlayAt(coinSound, Transform);
        yield return Wait.Seconds(DisplaySeconds);
        // The object goes off about 3 seconds after collection: 0.5 for the lid, 2 on display, 0.5
        // shrinking.
        Transform.TweenScale(Vector3.Zero, ShrinkSeconds).Eased(Ease.InBack).Then(() => SceneObject.SetActive(false));
    }
}
