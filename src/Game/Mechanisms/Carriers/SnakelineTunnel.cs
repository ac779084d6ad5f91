namespace MyGame;

/// <summary>Pulls bodies along the spline on its object, and lets them go near its end with the speed they had.</summary>
public sealed class SnakelineTunnel : Component
{
    /// <summary>The place on the spline past which a body is let go.</summary>
    public const float ExitPlace = 0.95f;

    /// <summary>The share of the spline that is covered in a second.</summary>
    public float speed = 0.2f;

    /// <summary>In degrees a second.</summary>
    public float rotateAlignSpeed = 120;

    /// <summary>A body trails its place on the spline by more the longer this is, and shoots out faster to match.</summary>
    public float smoothTime = 0.1f;

    readonly List<TunnelObject> _tunnelObjects = [];
    readonly Subscriptions _signals = new();

    Spline Spline => field ??= Get<Spline>();

    /// <summary>In the throw preview the body only stops, so that the line ends at the mouth.</summary>
    public void EnterTunnel(DynamicObject body)
    {
        body.Hold();
        if (this.IsPreviewCopy || IsCarrying(body))
            return;
        Log.Info($"{body.SceneObject.Name} enter tunnel {SceneObject.Name}");
        var nearest = Spline.PlaceNearest(Transform.ToLocalPoint(body.Transform.Position));
        _tunnelObjects.Add(new TunnelObject(body) { tfPos = nearest });
    }

    protected override void OnEnable() => _signals.Add(EGameEvent.BallRestored, DropBall);

    protected override void OnDisable() => _signals.Clear();

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < _tunnelObjects.Count; i++)
        {
            var rider = _tunnelObjects[i];
            if (rider.dynamicObject.IsAlive() && !rider.Finished)
            {
                Pull(rider, Clock.FixedStep);
                continue;
            }
            _tunnelObjects.RemoveAt(i--);
            if (rider.dynamicObject.IsAlive())
                LetGo(rider);
        }
    }

    static void LetGo(TunnelObject rider)
    {
        rider.dynamicObject.Release(rider.velocity);
        Log.Info($"{rider.dynamicObject.SceneObject.Name} leave tunnel {rider.velocity}");
    }

    void Pull(TunnelObject rider, float deltaTime)
    {
        rider.tfPos += speed * deltaTime;
        rider.Finished = rider.tfPos > ExitPlace;

        var body = rider.dynamicObject.Rigidbody;
        var (from, target) = (body.Pose, Spline.WorldPoseAt(rider.tfPos));
        var upright = Quaternion.FromTo(from.Up, target.Up) * from.Rotation;
        body.MovePosition(Smoothing.DampFromRest(from.Position, target.Position, smoothTime, deltaTime));
        body.MoveRotation(Quaternion.TurnTowards(from.Rotation, upright, rotateAlignSpeed * deltaTime));
        rider.velocity = (target.Position - from.Position) / deltaTime;
    }

    bool IsCarrying(DynamicObject body) => _tunnelObjects.Exists(rider => rider.dynamicObject == body);

    void DropBall() => _tunnelObjects.RemoveAll(rider => rider.dynamicObject is PlayerBall);

    sealed class TunnelObject(DynamicObject body)
    {
        public readonly DynamicObject dynamicObject = body;
        public float tfPos;
        public bool Finished;
        public Vector3 velocity;
    }
}
