/*
 * Trigger and contact callbacks pass through Hears, which admits only the player's colliders, and
 * then Report, which counts the event and invokes what is wired to it.
 */
namespace MyGame;

/// <summary>Reports the ball entering, leaving or touching the collider on its object.</summary>
public sealed class TriggerListener : Component, INonPhysicsSceneComponent
{
    /// <summary>Reports one event and is then gone for good: no rollback brings it back.</summary>
    public bool triggerOnce;
    public WiredEvent TriggerEnterEvent = new(), TriggerExitEvent = new();
    public WiredEvent CollisionEnterEvent = new(), CollisionExitEvent = new();

    bool _inTrigger;
    int _triggerCnt;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Hears(other))
            return;
        // Set even when Report keeps silent during a restore, so the later exit is still heard.
        _inTrigger = true;
        Report(TriggerEnterEvent);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!_inTrigger || !Hears(other))
            return;
        _inTrigger = false;
        Report(TriggerExitEvent);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (Hears(contact.Other))
            Report(CollisionEnterEvent);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (Hears(contact.Other))
            Report(CollisionExitEvent);
    }

    bool Hears(Collider other) =>
        IsRunning && other.IsPlayer && !(triggerOnce && _triggerCnt > 0);

    void Report(WiredEvent happening)
    {
        // Returns before the count, so an event caused by restoring the level does not use up a
        // single report.
        if (Module<LevelRevertSystem>.Instance is { IsRestoring: true })
            return;
        // Counted before Invoke, so a listener that causes another event cannot make a triggerOnce
        // object report twice.
        _triggerCnt++;
        happening.Invoke();
        if (triggerOnce)
            Destroy();
    }
}
