namespace MyGame;

/// <summary>Shuttles a kinematic body between where it stands and a destination, resting at each end.</summary>
public sealed class MovingPlatform : Component, IRevertableBehaviour<RevertActivePosRotState>
{
    /// <summary>Along the platform's own axes, for when there is no <see cref="destTrans"/>.</summary>
    public Vector3 localDestination;
    public Transform? destTrans;
    public float stayDuration = 3;
    public float moveDuration = 5;

    /// <summary>The seconds of a trip spent gathering speed, and as many losing it.</summary>
    public float accelerateTime;
    public bool initActive = true;
    public string movingSound = "", stopSound = "";

    Vector3 _destination, _initPos, _direction;

    /// <summary>Where the body has been sent; it only gets there in the next physics step.</summary>
    Vector3 _heading;
    float _acceletation, _uniformVelocity;
    Body _rigidbody = null!;
    Voice? _movingSoundResult;

    [Authored(false)]
    public bool IsActive { get; set; }

    public void Active()
    {
        if (IsActive)
            return;
        this.RecordForRollback();
        SetOff();
    }

    public RevertActivePosRotState GetRecordState() => new() { active = IsActive, position = Transform.LocalPosition };

    public void RestoreState(RevertActivePosRotState state)
    {
        StopSequences();
        _movingSoundResult?.Stop();
        IsActive = state.active;
        Transform.LocalPosition = state.position;
        _rigidbody.Teleport(Transform.Pose);
        _rigidbody.Stop();
    }

    protected override void OnCreate()
    {
        _initPos = Transform.Position;
        _destination = destTrans?.Position ?? _initPos + Transform.ToWorldDirection(localDestination);
        accelerateTime = MathF.Min(accelerateTime, moveDuration / 2);
        _rigidbody = Get<Body>();
        (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (true, false);
    }

    protected override void OnFirstFrame()
    {
        if (initActive && !IsActive)
            SetOff();
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.Line(_initPos, _destination);
    }

    void SetOff()
    {
        IsActive = true;

        // The preview's copy goes wherever its mirror puts it.
        if (!this.IsPreviewCopy)
            Run(Shuttle());
    }

    IEnumerable<Wait> Shuttle()
    {
        var way = _destination - _initPos;
        _uniformVelocity = moveDuration > 0 ? way.Length() / (moveDuration - accelerateTime) : 0;
        _acceletation = accelerateTime > 0 ? _uniformVelocity / accelerateTime : 0;
        for (_direction = way.Normalized; ; _direction = -_direction)
        {
            _heading = _rigidbody.Position;
            _movingSoundResult = AudioManager.PlayFollowing(movingSound, Transform);
            yield return Stroke.Over(accelerateTime, elapsed => Advance(_acceletation * elapsed));
            yield return Stroke.Over(moveDuration - 2 * accelerateTime, _ => Advance(_uniformVelocity));
            yield return Stroke.Over(accelerateTime, elapsed => Advance(_acceletation * (accelerateTime - elapsed)));
            _movingSoundResult?.Stop();
            AudioManager.PlayAt(stopSound, Transform);
            yield return Wait.Seconds(stayDuration);
        }
    }

    void Advance(float speed) => _rigidbody.MovePosition(_heading += _direction * (speed * Clock.FixedStep));
}
