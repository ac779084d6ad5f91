namespace MyGame;

/// <summary>A mover that walks a path point by point, or wanders about the place where it stands.</summary>
public class PatrolMoveObject : MoveableObject
{
    const float WanderGroundReach = 10;
    const float WalkingSpeedSquared = 0.1f;

    static readonly NameId SpeedParameter = NameId.Of("speed");

    public EPathMode pathMode;
    public Path? path;

    /// <summary>It wanders when it has no path, or has come to its end.</summary>
    public bool wander;

    public float wanderRadius = 2;

    /// <summary>Seconds that it stands at each point.</summary>
    public float stayDuration;

    float _stayTimer;
    int _pathIndex;
    Vector3 _nextPoint;
    bool _forward = true;

    // In the space of the moving body that it stands on, if there is one.
    Vector3 _wanderInitUp, _wanderInitRight, _wanderInitPoint;
    Vector3? _wanderPoint;
    Transform? _wanderSpace;

    public event Action<PatrolMoveObject, Path?, int>? OnArrivePathIndex;
    public event Action<PatrolMoveObject>? OnArriveFinal;

    bool IsOnPath => path is not null && _pathIndex != Path.NoPoint;

    public void MoveToPath(Path path)
    {
        (this.path, _pathIndex) = (path, path.GetFirstPointIndex(pathMode));
        SetOff();
    }

    /// <summary>Leaves its path for the ground about it. One that stands still, or lies knocked over, stays so.</summary>
    public void Wander()
    {
        (path, wander) = (null, true);
        SetupWander();
    }

    public override void PhysicsFrameUpdate(float deltaTime)
    {
        if (!IsDummy && _moving && maxSpeed > 0)
        {
            if (_stayTimer < stayDuration)
                _stayTimer += deltaTime;
            else
                HeadForNextPoint();
        }
        base.PhysicsFrameUpdate(deltaTime);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsDummy)
            return;
        if (wander)
            SetupWander();
        if (path is not null)
            MoveToPath(path);
        else if (wander)
            SetOff();
        OnArrive += OnArriveAtPoint;
    }

    /// <summary>Tells a creature's animator whether its legs should move.</summary>
    protected void ShowPace(Animator? animator) =>
        animator?.SetFloat(SpeedParameter, OwnVelocity.LengthSquared() > WalkingSpeedSquared ? 1 : 0);

    void SetOff()
    {
        if (maxSpeed <= 0)
            return;
        (_moving, _stayTimer) = (true, float.PositiveInfinity);
        HeadForNextPoint();
    }

    /// <summary>Asked in every step, since a point may be moving.</summary>
    void HeadForNextPoint()
    {
        if (IsOnPath || wander)
            SetDestination(_nextPoint = IsOnPath ? path!.GetPoint(_pathIndex) : WanderPoint());
    }

    void OnArriveAtPoint()
    {
        OnArrivePathIndex?.Invoke(this, path, _pathIndex);
        if (IsOnPath)
            _pathIndex = path!.GetNextPoint(_pathIndex, pathMode, ref _forward, ref _nextPoint);
        (_stayTimer, _wanderPoint) = (0, null);
        if (!IsOnPath && !wander)
            OnArriveFinal?.Invoke(this);
    }

    void SetupWander()
    {
        var down = new Ray(Transform.Position, -Transform.Up);
        if (!Physics.RayCast(down, WanderGroundReach, out var ground, ConstDefine.Layers.Ground))
        {
            GameLog.LogError("Wander object cannot find init point", this);
            wander = false;
            return;
        }
        (_wanderSpace, _wanderPoint) = (ConnectedGravityBody?.Transform, null);
        _wanderInitUp = _wanderSpace?.ToLocalDirection(Transform.Up) ?? Transform.Up;
        _wanderInitRight = _wanderSpace?.ToLocalDirection(Transform.Right) ?? Transform.Right;
        _wanderInitPoint = _wanderSpace?.ToLocalPoint(ground.Point) ?? ground.Point;
    }

    Vector3 WanderPoint()
    {
        var point = _wanderPoint ??= _wanderInitPoint
            + Quaternion.About(_wanderInitUp, Dice.Play.Between(0, 360)) * _wanderInitRight * Dice.Play.Between(0, wanderRadius);
        return _wanderSpace?.ToWorldPoint(point) ?? point;
    }
}
