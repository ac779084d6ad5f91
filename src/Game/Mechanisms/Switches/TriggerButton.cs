namespace MyGame;

/// <summary>A button in the floor that a thrown ball presses. It glows while it waits to be pressed.</summary>
public sealed class TriggerButton : FloorSwitch, IRevertableBehaviour<RevertActiveState>
{
    /// <summary>A delay up to this counts as none.</summary>
    const float ShortestDelay = 0.1f;

    public bool useOnce = true;
    public bool initOn;

    /// <summary>The seconds after which a button that can be used again comes back up.</summary>
    public float resetTime = 5;

    public float triggerDelay;
    public EmissionControl? emissionControl;
    public WiredEvent OnTrigger = new();

    int _triggerCount;

    public bool IsOn { get; private set; }

    public void GotoOnStateRevertable()
    {
        this.RecordForRollback();
        GotoOnState();
    }

    public void GotoOffStateRevertable()
    {
        this.RecordForRollback();
        GotoOffState();
    }

    public void GotoOnState() => Reset(instant: false, on: true);

    public void GotoOffState() => Reset(instant: false, on: false);

    public RevertActiveState GetRecordState() => new(IsOn);

    public void RestoreState(RevertActiveState state)
    {
        StopSequences();
        Reset(instant: true, state.active);

        // An earlier throw's press was still to run out.
        if (IsOn && _triggerCount > 0)
            Run(Release());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset(instant: true, initOn);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsOn || other.Find<PlayerBall>() is not { Throwing: true })
            return;
        this.RecordForRollback();
        Press();
    }

    void Press()
    {
        IsOn = true;
        _triggerCount++;
        emissionControl?.DisableEmission();
        AudioManager.PlayAt(pushSound, Transform);
        ShowCap(on: true, instant: false);
        GameLog.Log("Trigger button");
        Run(Announce());
    }

    void Reset(bool instant, bool on)
    {
        IsOn = on;
        ShowCap(on, instant);
        if (on)
            emissionControl?.DisableEmissionImmediate();
        else
            emissionControl?.StartEmission();
        if (!instant)
            AudioManager.PlayAt(pullSound, Transform);
    }

    IEnumerable<Wait> Announce()
    {
        if (triggerDelay > ShortestDelay)
            yield return Wait.Seconds(triggerDelay);
        OnTrigger.Invoke();
        yield return Wait.For(Release());
    }

    IEnumerable<Wait> Release()
    {
        if (useOnce)
            yield break;
        yield return Wait.Seconds(resetTime);
        Reset(instant: true, on: false);
    }
}
