/*
 * Records the ball's resting state and puts it back when the level is rolled back.
 * RecordCurrentState refreshes the pin, then copies the pose, carrier, gravity sources, shot
 * limits and holds into a PlayerBallState. OnRestore revives the ball and, given such a record,
 * restores the pose first, since the later steps read the carrier from it. It then stops the ball
 * and reads gravity anew before the effects, the controls and the BallRestored signal.
 */
namespace MyGame;

public abstract partial class PlayerBall : ILevelStateItem
{
    public string rollbackSound = "";

    public bool Valid => true;

    public ILevelState RecordCurrentState()
    {
        // Comes before the copy, because it pins a ball that has a carrier and so writes the stay
        // fields that the record reads.
        RecordStopPositionRotation();
        var state = new PlayerBallState
        {
            shootParam = _lastShootParam,
            ballPos = Transform.Position,
            ballRotation = Transform.Rotation,
            touchedGravitySource = TouchedGravitySource,
            lastTouchedGravitySource = _lastTouchedGravitySource,
            lastTouchedRefGravitySource = _lastTouchedRefGravitySource,
            customKinematic = _customKinematic,
            currentMaxShootSpeed = CurrentMaxShootSpeed,
            currentMaxUpAngle = CurrentMaxUpAngle,
            stayRigidbody = _stayRigidbody,
            connectedBody = _previousConnectedBody,
            connectedGravityBody = _connectedGravityBody,
            manualProjector = manualProjector,
            stayStillLocalPos = _stayStillLocalPos,
            stayStillRelativeRot = _stayStillRelativeRot,
            stayRotation = _stayRotation,
            enteredLadder = _enteredLadder,
        };
        // Kept relative to the carrier, which may have moved by the time of the restore. Without a
        // carrier, RestorePose uses ballPos instead.
        state.connectionLocalPosition = state.Carrier?.Transform.ToLocalPoint(state.ballPos) ?? Vector3.Zero;
        return state;
    }

    public void OnRestore(ILevelState state)
    {
        if (IsDummy)
            return;
        Revive();
        if (state is PlayerBallState record)
        {
            RestorePose(record);
            RestoreSources(record);
            RestoreHolds(record);
        }
        ComeToRest();
        TakeBearings();

        SpawnEffect(bigDustParticlePrefab, new Pose(Transform.Position, UprightRotation));
        PlaySound(rollbackSound);
        ResetTrail();
        LevelManager.Existing?.operationUI.SetupAndShow(showOperation: true);
        SignalMgr.Instance.Raise(EGameEvent.BallRestored);
    }

    void Revive()
    {
        _invincibleTime = Clock.Now;
        (Died, Throwing, fallApart) = (false, false, false);
        _ballPiece?.SetActive(false);
        SceneObject.SetActive(true);
        _animator?.CrossFade(IdleState, FadeSeconds);
        _animator?.ResetTrigger(StandTrigger);
    }

    void RestorePose(PlayerBallState record)
    {
        if (record.Carrier is { } carrier)
        {
            Transform.Position = carrier.Transform.ToWorldPoint(record.connectionLocalPosition);
            // The previous and current carriers are set alike below, so the next step takes this
            // for one unbroken ride, and an old foothold would make the jump count as carrier
            // speed.
            _foothold = Foothold.On(carrier, Transform.Position);
        }
        else
        {
            Transform.Pose = new Pose(record.ballPos, record.ballRotation);
        }
        _previousConnectedBody = _connectedBody = record.connectedBody.IfAlive();
        _previousConnedtedGravityBody = _connectedGravityBody = record.connectedGravityBody.IfAlive();
    }

    void RestoreSources(PlayerBallState record)
    {
        (TouchedGravitySource, _lastTouchedGravitySource) = (record.touchedGravitySource, record.lastTouchedGravitySource);
        SetTouchedRefGravitySource(record.lastTouchedRefGravitySource);
    }

    /// <summary>
    /// Needs RestorePose first: the pin is set from Carrier, which reads the bodies restored there,
    /// and not from a recorded flag.
    /// </summary>
    void RestoreHolds(PlayerBallState record)
    {
        (_customKinematic, manualProjector, _isHeld) = (record.customKinematic, record.manualProjector, false);
        (CurrentMaxShootSpeed, CurrentMaxUpAngle) = (record.currentMaxShootSpeed, record.currentMaxUpAngle);
        (_stayStill, _stayRigidbody) = (Carrier is not null, record.stayRigidbody);
        (_stayStillLocalPos, _stayStillRelativeRot) = (record.stayStillLocalPos, record.stayStillRelativeRot);
        _stayRotation = record.stayRotation;
        _enteredLadder = record.enteredLadder;
        _enteredLadder?.MarkPlayerBallEnter(this);
    }

    void ComeToRest()
    {
        Rigidbody.Stop();
        StopRollSound();
        _velocitySelfPart = _lastConnectionVelocity = Vector3.Zero;
    }

    /// <summary>Nothing of the place that the ball comes from may count where it is put: no area, gravity or contact.</summary>
    void TakeBearings()
    {
        Physics.RefreshOverlaps();
        // UpdateGravity unpins the ball when gravity has turned by more than 80 degrees, as it may
        // between the two places, say by 90 from a floor to a wall. The pin is therefore saved
        // around the call.
        var (wasPinned, pin) = (_stayStill, _stayRigidbody);
        UpdateGravity(0);
        (_stayStill, _stayRigidbody) = (wasPinned, pin);
        ClearContacts();
        (_lastContactNormal, submergence) = (DesiredUpAxis, 0);
    }
}
