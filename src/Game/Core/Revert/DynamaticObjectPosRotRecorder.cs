namespace MyGame;

/// <summary>Lets a rollback put a loose body back where it lay before the throw that disturbed it.</summary>
public sealed class DynamaticObjectPosRotRecorder
    : Component, IRevertableBehaviour<RevertRigidbodyState>, INonPhysicsSceneComponent
{
    readonly Subscriptions _signals = new();
    DynamicObject _dynamicObject = null!;
    bool _ballMove, _recorded;

    /// <summary>By the time a contact is reported, the body has been moved by it.</summary>
    Pose _poseAtThrow;

    public RevertRigidbodyState GetRecordState()
    {
        var (position, rotation) = _ballMove ? _poseAtThrow : Transform.LocalPose;
        return new RevertRigidbodyState { active = SceneObject.IsSwitchedOn, position = position, rotation = rotation };
    }

    public void RestoreState(RevertRigidbodyState state)
    {
        _ballMove = false;
        Transform.LocalPose = new Pose(state.position, state.rotation);
        SceneObject.SetActive(state.active);
        _dynamicObject.StopMove();
    }

    protected override void OnCreate() => _dynamicObject = Get<DynamicObject>();

    protected override void OnEnable()
    {
        _signals.Add<bool>(EGameEvent.PlayerShoot, OnPlayerThrow);
        _signals.Add(EGameEvent.PlayerBallStopped, OnBallStopped);
    }

    protected override void OnDisable() => _signals.Clear();

    protected override void OnContactBegin(Contact contact) => RecordOnce();

    /// <summary>A ball that came to rest against the body pushes it without a new contact.</summary>
    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Find<PlayerBall>() is not null)
            RecordOnce();
    }

    void OnPlayerThrow(bool guideShoot) => (_ballMove, _recorded, _poseAtThrow) = (true, false, Transform.LocalPose);

    void OnBallStopped() => _ballMove = false;

    void RecordOnce()
    {
        if (!_ballMove || _recorded)
            return;
        _recorded = true;
        this.RecordForRollback();
    }
}
