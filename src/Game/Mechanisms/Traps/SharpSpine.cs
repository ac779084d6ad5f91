/*
 * Drives the spikes' height and their power to cut from one endless coroutine. Cycle raises the
 * spikes, holds them, lowers them and waits, while _open says whether they cut; the trigger
 * callbacks only read that flag. The collider is on for longer than the flag, through the fall as
 * well.
 */
namespace MyGame;

/// <summary>Spikes that rise and fall for ever, and cut from the moment they rise until they begin to fall.</summary>
public sealed class SharpSpine : Component
{
    public Transform sharpSpineTrans = null!;
    public Ease openEase, closeEase;
    public float startDelay, openDuration = 0.5f, closeDuration = 1, openStayDuration = 3, closeStayDuration = 3;
    public string showSound = "", cutSound = "";

    Collider _triggerCollider = null!;
    bool _open;

    public bool IsOpen => _open;

    /// <summary>Takes effect with the next stay.</summary>
    public void SetStayDuration(float openStayDuration, float closeStayDuration) =>
        (this.openStayDuration, this.closeStayDuration) = (openStayDuration, closeStayDuration);

    /// <summary>From now on the spikes are up nearly all the time.</summary>
    public void SetConstantOn() => (openDuration, closeDuration, openStayDuration, closeStayDuration) = (0.2f, 0.2f, 10, 0);

    protected override void OnCreate()
    {
        _triggerCollider = Get<Collider>();
        _triggerCollider.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        sharpSpineTrans.LocalScale = new Vector3(1, 0, 1);
        Run(Cycle());
    }

    protected override void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        // Tried again on each stay, so a body already inside when the spikes rise is cut too; the
        // sound plays only if the cut took effect.
        if (_open && _triggerCollider.Cut(other))
            AudioManager.PlayAt(cutSound, Transform);
    }

    IEnumerable<Wait> Cycle()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        while (true)
        {
            // With the default times a round lasts 0.5 + 3 + 1 + 3 = 7.5 seconds, and the spikes
            // cut for the first 3.5 of them.
            _triggerCollider.Enabled = _open = true;
            AudioManager.PlayAt(showSound, Transform);
            yield return sharpSpineTrans.TweenScaleY(1, openDuration).Eased(openEase).Finished;
            yield return Wait.Seconds(openStayDuration);

            _open = false;
            yield return sharpSpineTrans.TweenScaleY(0, closeDuration).Eased(closeEase).Finished;
            _triggerCollider.Enabled = false;
            yield return Wait.Seconds(closeStayDuration);
        }
    }
}
