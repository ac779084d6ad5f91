/*
 * Remembers the bodies met since ResetSpike, so that Strike ignores those already on its list,
 * whichever callback reports them.
 */
namespace MyGame;

/// <summary>The spike of a wall trap, which cuts each body at most once a shot.</summary>
public sealed class TrapWallSpikeTrigger : Component
{
    public string cutSound = "";

    readonly List<Collider> _hitColliders = [];

    public void ResetSpike() => _hitColliders.Clear();

    public void EnableTrigger() => Enabled = true;

    public void DisableTrigger() => Enabled = false;

    protected override void OnTriggerBegin(Collider other) => Strike(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.CanBeCut)
            Strike(other);
    }

    void Strike(Collider other)
    {
        if (_hitColliders.Contains(other))
            return;
        // Listed before the cut is tried, so a cut that takes no effect is not tried again in this
        // shot either.
        _hitColliders.Add(other);
        if (Get<Collider>().Cut(other))
            AudioManager.PlayAt(cutSound, Transform);
    }
}
