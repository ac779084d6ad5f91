/*
 * Runs one endless coroutine that moves a single spike and reuses it for each shot. Each round
 * puts it back in its place, lets Prepare show and arm it, flies it forward and hides it. By
 * default a round takes 0 + 1.5 + 0.5 + 2 = 4 seconds.
 */
namespace MyGame;

/// <summary>Shows a spike, holds it for a moment and shoots it forward, over and over.</summary>
public sealed class TrapWallSpike : Component
{
    const float SlideDistance = 1, SoundDelay = 0.3f;

    public TrapWallSpikeTrigger spike = null!;

    /// <summary>Waited before every shot, not only the first.</summary>
    public float startDelay;

    public float interval = 2, prepareDuration = 1, prepareStopDuration = 0.5f, distance = 5, spikeSpeed = 10;
    public Ease spikeEase;
    public string shootSound = "";

    Vector3 _initPos;
    Quaternion _initRot;

    protected override void OnCreate() => (_initPos, _initRot) = spike.Transform.LocalPose;

    protected override void OnFirstFrame() => Run(Cycle());

    IEnumerable<Wait> Cycle()
    {
        Hide();
        while (true)
        {
            // A tween still running from the last flight would go on moving the spike after its
            // pose is reset.
            spike.Transform.KillTweens();
            spike.Transform.LocalPose = new Pose(_initPos, _initRot);
            yield return Wait.Seconds(startDelay);

            Prepare();
            yield return Wait.Seconds(prepareDuration + prepareStopDuration);

            var flightSeconds = distance / spikeSpeed;
            spike.Transform.TweenPosition(Transform.Position + Transform.Forward * distance, flightSeconds).Eased(spikeEase);
            // Not waited for: the sound comes 0.3 seconds after the launch while the cycle goes
            // on.
            After(SoundDelay, () => AudioManager.PlayAt(shootSound, Transform));
            yield return Wait.Seconds(flightSeconds);

            Hide();
            yield return Wait.Seconds(interval);
        }
    }

    void Prepare()
    {
        spike.Transform.LocalPosition = _initPos + Vector3.Back * SlideDistance;
        spike.SceneObject.SetActive(true);
        // Cleared for each shot, or bodies struck by the last one would be passed over.
        spike.ResetSpike();
        spike.EnableTrigger();
        spike.Transform.TweenLocalZ(_initPos.Z, prepareDuration);
    }

    void Hide()
    {
        spike.SceneObject.SetActive(false);
        spike.DisableTrigger();
    }
}
