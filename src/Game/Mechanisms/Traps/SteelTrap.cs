/*
 * Answers a cuttable body with a coroutine that shuts the jaws, cuts, waits and opens them again.
 * The _open flag guards the whole run, so one run is over before the next begins.
 */
namespace MyGame;

/// <summary>Jaws, its first two children, that snap on what enters them and are harmless until they have opened again.</summary>
public sealed class SteelTrap : Component, INonPhysicsSceneComponent
{
    const float ShutDegrees = 80;

    public float animDuration = 0.5f;
    public Ease animEase;
    public float resetDelayDuration = 2, resetDuration = 1;
    public Ease resetEase;
    public string cutSound = "";

    Transform _bladeLeft = null!, _bladeRight = null!;
    bool _open = true;

    protected override void OnCreate() => (_bladeLeft, _bladeRight) = (Transform.Children[0], Transform.Children[1]);

    protected override void OnTriggerBegin(Collider other)
    {
        if (_open && other.CanBeCut)
            Run(TriggerSteelTrap(other));
    }

    IEnumerable<Wait> TriggerSteelTrap(Collider victim)
    {
        _open = false;
        TurnBlades(ShutDegrees, animDuration, animEase);
        Get<Collider>().Cut(victim);
        AudioManager.PlayAt(cutSound, Transform);
        yield return Wait.Seconds(resetDelayDuration);

        TurnBlades(0, resetDuration, resetEase);
        // The tweens run by themselves, so the same time is waited out here: by default the trap
        // is armed again 2 + 1 = 3 seconds after it snaps.
        yield return Wait.Seconds(resetDuration);
        _open = true;
    }

    void TurnBlades(float degrees, float seconds, Ease ease)
    {
        // Opposite signs turn the jaws towards +80 and -80 degrees.
        _bladeLeft.TweenLocalRotation(Quaternion.FromEuler(degrees, 0, 0), seconds).Eased(ease);
        _bladeRight.TweenLocalRotation(Quaternion.FromEuler(-degrees, 0, 0), seconds).Eased(ease);
    }
}
