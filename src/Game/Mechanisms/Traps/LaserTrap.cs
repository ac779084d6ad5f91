/*
 * Drives a beam whose line and box trigger are laid out afresh each frame while it is on. Active
 * and Deactive switch the light, the trigger and the sounds together, and the ByUser pair does the
 * same after recording the state, so that a rollback can hand it to RestoreState. UpdateBeam gets
 * the beam's end from Shine and fits the trigger to it, and OnTriggerBegin then cuts what can be
 * cut.
 */
namespace MyGame;

/// <summary>A beam that cuts what enters it. Its own object is the trigger, and is moved to lie along the beam.</summary>
public sealed class LaserTrap : LaserBeam, IRevertableBehaviour<RevertActiveState>
{
    public Transform? startTrans;

    /// <summary>The beam's end; without one it shines forward until it meets something of <see cref="hitLayer"/>.</summary>
    public Transform? endTrans;

    public LayerSet hitLayer;
    public float laserColliderHeight = 0.5f, laserColliderWidth = 0.2f;

    /// <summary>Missing in the throw preview.</summary>
    public ParticleSystem? cutEffect;

    public string loopSound = "", hitSound = "", deactiveSound = "";

    /// <summary>Holds the line and its effects.</summary>
    public Transform laserTrans = null!;

    BoxCollider _laserCollider = null!;
    Voice? _loopSoundResult;

    public void ActiveByUser()
    {
        // Recorded before the switch, so that the record holds the state to go back to.
        this.RecordForRollback();
        Active();
    }

    public void DeactiveByUser()
    {
        this.RecordForRollback();
        Deactive();
    }

    public override void Active()
    {
        base.Active();
        cutEffect?.SceneObject.SetActive(false);
        // Switched on twice in a row, the trap would otherwise lose its hold on the first loop,
        // which could play on.
        _loopSoundResult?.Stop();
        _loopSoundResult = AudioManager.PlayFollowing(loopSound, Transform);
        UpdateBeam();
        _laserCollider.Enabled = true;
    }

    public override void Deactive()
    {
        base.Deactive();
        _laserCollider.Enabled = false;
        HitEffect?.SetActive(false);
        _loopSoundResult?.Stop();
        AudioManager.PlayAt(deactiveSound, Transform);
    }

    public RevertActiveState GetRecordState() => new(_active);

    public void RestoreState(RevertActiveState state) => Switch(state.active);

    protected override void OnCreate()
    {
        _laserCollider = Get<BoxCollider>();
        _laserCollider.IsTrigger = true;
        if (LaserLine is null)
            TakeLookFrom(laserTrans.SceneObject);
        UpdateBeam();
    }

    protected override void OnFrame()
    {
        // When off it must not run: Shine would show again the hit effect that Deactive has
        // hidden.
        if (_active)
            UpdateBeam();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!_active || this.IsPreviewCopy || !other.CanBeCut)
            return;
        cutEffect?.Transform.Position = other.Transform.Position;
        cutEffect?.SceneObject.SetActive(true);
        cutEffect?.Play();
        _laserCollider.Cut(other);
        AudioManager.PlayAt(hitSound, other.Transform);
    }

    void UpdateBeam()
    {
        if (startTrans is null)
            return;
        var start = startTrans.Position;
        var facing = endTrans is null ? startTrans.Rotation : Quaternion.Facing(endTrans.Position - start, startTrans.Up);
        laserTrans.Pose = new Pose(start, facing);
        var end = Shine(startTrans, endTrans, hitLayer, fixedEndBackOff: HitOffset);

        // The trigger is centred on the beam and as long as it: from z 0 to z 6 the centre is at 3
        // and the box 6 long.
        Transform.Pose = new Pose((start + end) / 2, Quaternion.Facing(end - start, Transform.Up));
        _laserCollider.Center = Vector3.Zero;
        _laserCollider.Size = new Vector3(laserColliderWidth, laserColliderHeight, Vector3.Distance(start, end));
    }
}
