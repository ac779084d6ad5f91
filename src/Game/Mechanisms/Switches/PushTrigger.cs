/*
 * Lists the bodies on the plate, switching on when one is added and off when the list is empty.
 * Entries go when a collider leaves or when a body that can die does so. The _triggered flag makes
 * repeated calls do nothing, so events and sounds come only on a change.
 */
namespace MyGame;

/// <summary>A pressure plate, which is on for as long as something heavy enough lies on it.</summary>
public sealed class PushTrigger : FloorSwitch
{
    public float massThreshold = 0.5f;
    public WiredEvent OnTriggerOn = new(), OnTriggerOff = new();

    /// <summary>A body is listed once for each of its colliders.</summary>
    readonly List<DynamicObject> _triggeredObjects = [];

    bool _triggered;

    public void TriggerOn()
    {
        if (_triggered)
            return;
        GameLog.Log($"{SceneObject.Name} triggered ");
        Switch(on: true, OnTriggerOn, pushSound);
    }

    public void TriggerOff()
    {
        if (_triggered)
            Switch(on: false, OnTriggerOff, pullSound);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Paint(on: false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Find<DynamicObject>() is not { } body || body.Rigidbody.Mass < massThreshold)
            return;
        _triggeredObjects.Add(body);
        TriggerOn();
        (body as HitableMoveableObject)?.OnDie += Forget;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Find<DynamicObject>() is { } body)
            Forget(body);
    }

    void Forget(DynamicObject body)
    {
        (body as HitableMoveableObject)?.OnDie -= Forget;
        // Takes out one entry only: a body with two colliders inside is listed twice, so the plate
        // stays on after the first leaves and goes off after the second.
        _triggeredObjects.Remove(body);
        if (_triggeredObjects.Count == 0)
            TriggerOff();
    }

    void Switch(bool on, WiredEvent announcement, string sound)
    {
        // Set before the event, so a listener that calls back finds the new state.
        _triggered = on;
        ShowCap(on, instant: false);
        announcement.Invoke();
        AudioManager.PlayAt(sound, Transform);
    }
}
