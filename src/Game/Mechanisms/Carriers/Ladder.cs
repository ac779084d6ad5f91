namespace MyGame;

/// <summary>Lifts or lowers the ball, or a walking creature, between its two ends.</summary>
public sealed class Ladder : PhysicsSyncKinoBehaviour<Ladder>, IRevertableBehaviour<RevertActiveState>, ILadder
{
    /// <summary>How near its bottom a one-sided ladder has to be entered.</summary>
    const float BottomReach = 2;

    const float ArrivalDistance = 0.1f;

    public Transform ladderTop = null!, ladderBottom = null!;

    /// <summary>It can be entered at either end. Otherwise it only leads up.</summary>
    public bool twoSides = true;

    /// <summary>Where a one-sided ladder sets a body down after the top.</summary>
    public Transform? ladderTopGroundPos;

    /// <summary>How far short of its end a ride stops while the top is blocked.</summary>
    public float blockOffset = 1;

    public bool blockTop;

    /// <summary>How far in front of the ladder, or behind it, a body rides.</summary>
    public float ladderMoveOffset = 0.25f;

    public float verticalMoveSpeed = 5, horizonMoveSpeed = 3;
    public string climbLadderSound = "";

    readonly List<LadderMoveObject> _ladderMoveObjectList = [];
    readonly List<DynamicObject> _enteredObjectList = [];

    /// <summary>On a copy: the level's bodies that were in the level's ladder as the preview's run began, and still are.</summary>
    readonly List<DynamicObject> _enteredOriginals = [];
    readonly Subscriptions _signals = new();
    Voice? _climbLadderSoundResult;

    public Vector3 VerticalDirection => Transform.Up;

    public void BlockTop() => Block(true);

    public void UnBlockTop() => Block(false);

    public RevertActiveState GetRecordState() => new(blockTop);

    public void RestoreState(RevertActiveState state) => blockTop = state.active;

    /// <summary>
    /// Whether a body was taken and is still in the trigger. A copy begins a run as the level's ladder stands, and goes on
    /// by itself, so that a body that leaves it and comes back is taken again in the preview as in play.
    /// </summary>
    public bool IsEnteredDynamicObject(DynamicObject body) =>
        _enteredObjectList.Contains(body) || (body.OriginDynamicObject is { } real && _enteredOriginals.Contains(real));

    public bool IsDynamaticObjectClimbingLadder(DynamicObject body)
    {
        foreach (var ride in _ladderMoveObjectList)
        {
            if (ride.dynamicObject == body)
                return true;
        }
        return false;
    }

    public void MarkPlayerBallEnter(PlayerBall ball)
    {
        if (!_enteredObjectList.Contains(ball))
            _enteredObjectList.Add(ball);
    }

    public override void PhysicsFrameSetup()
    {
        // The bodies have just been made like their originals, so only the rides themselves are left over.
        _ladderMoveObjectList.Clear();
        _enteredObjectList.Clear();
        _enteredOriginals.Clear();
        if (OriginComponent is not { } real)
            return;
        _enteredOriginals.AddRange(real._enteredObjectList);
        blockTop = real.blockTop;
    }

    public override void PhysicsFrameUpdate(float deltaTime)
    {
        for (var i = 0; i < _ladderMoveObjectList.Count; i++)
        {
            var ride = _ladderMoveObjectList[i];
            if (ride.dynamicObject.IsAlive() && Carry(ref ride, deltaTime))
                _ladderMoveObjectList[i] = ride;
            else
                _ladderMoveObjectList.RemoveAt(i--);
        }
        if (_ladderMoveObjectList.Count > 0)
            return;
        _climbLadderSoundResult?.Stop();
        _climbLadderSoundResult = null;
    }

    protected override void OnEnable() => _signals.Add(EGameEvent.BallRestored, DropBall);

    protected override void OnDisable() => _signals.Clear();

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not { } body || !Takes(body))
            return;
        (body as PlayerBall)?.EnterLadder(this);
        var position = body.Transform.Position;
        var upward = !twoSides
            || Vector3.Distance(position, ladderTop.Position) > Vector3.Distance(position, ladderBottom.Position);
        var side = Vector3.Dot(position - Transform.Position, Transform.Forward) > 0 ? 1 : -1;
        _ladderMoveObjectList.Add(new LadderMoveObject(body, upward, Transform.Forward * (side * ladderMoveOffset)));
        body.Hold();
        _enteredObjectList.Add(body);
        if (IsDummy)
            return;
        if (_climbLadderSoundResult is not { IsPlaying: true })
            _climbLadderSoundResult = AudioManager.PlayAt(climbLadderSound, Transform);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Find<DynamicObject>() is not { } body)
            return;
        _enteredObjectList.Remove(body);
        if (body.OriginDynamicObject is { } real)
            _enteredOriginals.Remove(real);
        (body as PlayerBall)?.ExitLadder(this);
    }

    bool Takes(DynamicObject body) =>
        body is PlayerBall or MoveableObject
        && !IsDynamaticObjectClimbingLadder(body)
        && (twoSides || Vector3.Distance(body.Transform.Position, ladderBottom.Position) <= BottomReach)
        && !IsEnteredDynamicObject(body);

    /// <returns>Whether the ride goes on.</returns>
    bool Carry(ref LadderMoveObject ride, float deltaTime)
    {
        var body = ride.dynamicObject;
        body.StopMove();
        if (!(ride.toGround ? MoveToGround(body.Transform, deltaTime) : Climb(ride, deltaTime)))
            return true;
        if (!ride.toGround && !twoSides && ladderTopGroundPos is not null && !blockTop)
        {
            LogUnlessDummy("Ladder move to ground");
            ride.toGround = true;
            return true;
        }
        LogUnlessDummy(ride.toGround ? "Ladder arrive at ground" : "Ladder stop move");
        body.Release(Vector3.Zero);
        return false;
    }

    /// <returns>Whether the body was at its end already.</returns>
    bool Climb(LadderMoveObject ride, float deltaTime)
    {
        var way = (ride.upward ? ladderTop : ladderBottom).Position + ride.offset - ride.dynamicObject.Transform.Position;
        var along = way.Along(VerticalDirection);
        ride.dynamicObject.Transform.Position +=
            along.LimitedTo(verticalMoveSpeed * deltaTime) + (way - along).LimitedTo(horizonMoveSpeed * deltaTime);
        return along.Length() < (blockTop ? blockOffset : ArrivalDistance);
    }

    /// <returns>Whether the body has arrived.</returns>
    bool MoveToGround(Transform body, float deltaTime)
    {
        body.Position = Vector3.MoveTowards(body.Position, ladderTopGroundPos!.Position, verticalMoveSpeed * deltaTime);
        return Vector3.Distance(body.Position, ladderTopGroundPos.Position) < ArrivalDistance;
    }

    void Block(bool blocked)
    {
        this.RecordForRollback();
        blockTop = blocked;
    }

    void DropBall() => _ladderMoveObjectList.RemoveAll(ride => ride.dynamicObject is PlayerBall);

    void LogUnlessDummy(string message)
    {
        if (!IsDummy)
            GameLog.Log(message);
    }

    record struct LadderMoveObject(DynamicObject dynamicObject, bool upward, Vector3 offset, bool toGround = false);
}
