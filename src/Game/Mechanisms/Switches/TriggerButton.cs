using System.Runtime.CompilerServices;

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

    /// <summary>The presses that are still running out, and those that each record found so, timed from its taking.</summary>
    readonly List<PendingPress> _presses = [];
    readonly ConditionalWeakTable<RevertActiveState, PendingPress[]> _pendingAtRecord = [];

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

    public RevertActiveState GetRecordState()
    {
        var state = new RevertActiveState(IsOn);
        _pendingAtRecord.Add(state, [.. _presses.Select(press => press.Shifted(-Clock.Now))]);
        return state;
    }

    /// <summary>
    /// What was pressed after the record is forgotten, while an earlier press runs out as it would have from then: its
    /// news still to come, or its reset.
    /// </summary>
    public void RestoreState(RevertActiveState state)
    {
        StopSequences();
        _presses.Clear();
        Reset(instant: true, state.active);
        if (_pendingAtRecord.TryGetValue(state, out var pending))
        {
            foreach (var press in pending)
                RunOut(press.Shifted(Clock.Now));
        }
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
        var announceAt = Clock.Now + (triggerDelay > ShortestDelay ? triggerDelay : 0);
        RunOut(new PendingPress(announceAt, announceAt + resetTime));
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

    void RunOut(PendingPress press)
    {
        _presses.Add(press);
        Run(RunningOut(press));
    }

    IEnumerable<Wait> RunningOut(PendingPress press)
    {
        if (!press.HasAnnounced)
        {
            if (press.AnnounceAt > Clock.Now)
                yield return Wait.Seconds((float)(press.AnnounceAt - Clock.Now));
            press.HasAnnounced = true;
            OnTrigger.Invoke();
        }
        if (!useOnce)
        {
            if (press.ResetAt > Clock.Now)
                yield return Wait.Seconds((float)(press.ResetAt - Clock.Now));
            Reset(instant: true, on: false);
        }
        _presses.Remove(press);
    }

    /// <summary>One press that has yet to be announced, or to come back up, at these moments of game time.</summary>
    sealed class PendingPress(double announceAt, double resetAt)
    {
        public double AnnounceAt { get; } = announceAt;

        public double ResetAt { get; } = resetAt;

        public bool HasAnnounced { get; set; }

        public PendingPress Shifted(double seconds) =>
            new(AnnounceAt + seconds, ResetAt + seconds) { HasAnnounced = HasAnnounced };
    }
}
