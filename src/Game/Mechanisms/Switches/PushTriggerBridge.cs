/*
 * Turns the plate's events into animation fades and reports when the bridge arrives. Switch starts
 * a fade and notes its start, length and direction; OnFrame watches the clock and fires BridgeOpen
 * or BridgeClose once the time is up. A reversal restarts the timing, so the interrupted crossing
 * is not announced.
 */
namespace MyGame;

/// <summary>A bridge that stands while a pressure plate is held down. Reversed halfway, it goes back in the time spent.</summary>
public sealed class PushTriggerBridge : Component
{
    public const string OnState = "BridgeOn", OffState = "BridgeOff";

    public PushTrigger pushTrigger = null!;
    public float bridgeSwitchDuration = 4;

    /// <summary>Fired when the bridge has got there.</summary>
    public WiredEvent BridgeOpen = new(), BridgeClose = new();

    Animator _anim = null!;
    double _triggerTime;
    float _switchDuration;
    bool _triggering, _openBridge;

    float SecondsSinceTrigger => (float)(Clock.Now - _triggerTime);

    public void TriggerOn() => Switch(open: true);

    public void TriggerOff() => Switch(open: false);

    protected override void OnCreate()
    {
        _anim = Get<Animator>();
        _anim.CrossFade(OffState, 0);
        if (this.IsPreviewCopy)
            return;
        pushTrigger.OnTriggerOn.Listen(TriggerOn);
        pushTrigger.OnTriggerOff.Listen(TriggerOff);
    }

    protected override void OnFrame()
    {
        if (!_triggering || SecondsSinceTrigger <= _switchDuration)
            return;
        // Cleared first, so that a listener can start the next crossing without having it
        // cancelled here.
        _triggering = false;
        (_openBridge ? BridgeOpen : BridgeClose).Invoke();
    }

    void Switch(bool open)
    {
        // Worked out before _triggerTime is overwritten: reversed 1.5 seconds into a 4 second
        // crossing, the way back takes 1.5; from rest it takes the full 4.
        _switchDuration = _triggering ? SecondsSinceTrigger : bridgeSwitchDuration;
        _anim.CrossFade(open ? OnState : OffState, _switchDuration);
        (_triggerTime, _triggering, _openBridge) = (Clock.Now, true, open);
        GameLog.Log(open ? "Bridge trigger on" : "Bridge trigger off");
    }
}
