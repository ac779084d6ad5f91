/// <summary>The early form of the ball: it keeps its speed round any ground, and Space sends it off again.</summary>
public sealed class BowlingBallTest : Component
{
    const float FirstSpeed = 10;
    const float GizmoLength = 2;

    public Transform groundTrans = null!;

    /// <summary>While it is on the ground; in the air it is white.</summary>
    public Color ballColor;

    public float gravity = 20;
    public float speed = 10;
    public float probeDistance = 1;

    /// <summary>Degrees.</summary>
    public float maxGroundAngle = 25;

    Body _rigidbody = null!;
    Material _ballMaterial = null!;
    /// <summary>
    /// _velocity is the step's working copy of the body's velocity, and _lastGravity the pull of
    /// the step before, kept to notice a change.
    /// </summary>
    Vector3 _groundNormal, _currentGravity, _lastGravity, _velocity;
    int _groundContactCount;
    float _minGroundDot;

    bool OnGround => _groundContactCount > 0;

    Vector3 UpAxis => -_currentGravity.Normalized;

    Vector3 GravityHere => SurfaceGravity.At(Physics, Transform.Position, groundTrans, gravity);

    protected override void OnCreate()
    {
        _rigidbody = Get<Body>();
        // The pull towards the ground is added by hand in each physics step, so the world's own
        // must stay off.
        _rigidbody.UsesGravity = false;
        _ballMaterial = Get<MeshRenderer>().Material;
        // As a cosine the limit can be held against a dot product of unit vectors: 25 degrees
        // gives about 0.906, and a steeper slope a smaller dot.
        _minGroundDot = Calc.Cos(maxGroundAngle);
    }

    protected override void OnFirstFrame()
    {
        // Both start equal, so the first step starts from no change of gravity.
        _currentGravity = _lastGravity = GravityHere;
        _rigidbody.Velocity = Transform.Forward * FirstSpeed;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
            _rigidbody.Velocity = Transform.Forward * speed;
        // The count is zeroed at the end of each physics step, so the colour shows contacts
        // reported since then.
        _ballMaterial.Color = OnGround ? ballColor : Color.White;
    }

    protected override void OnPhysicsStep()
    {
        if (OnGround)
            _groundNormal = _groundNormal.Normalized;
        (_velocity, _currentGravity) = (_rigidbody.Velocity, GravityHere);
        // Snapping and turning come before the pull is added, so they redirect the speed already
        // there and not this step's fall.
        SnapToGround();
        TurnWithGravity();
        _velocity += _currentGravity * Clock.Delta;
        _rigidbody.Velocity = _velocity;
        (_groundContactCount, _lastGravity) = (0, _currentGravity);
    }

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        _groundContactCount += contact.Points.Length;
        if (contact.Points is [var first, ..])
            _groundNormal = first.Normal;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        Gizmos.Line(Transform.Position, groundTrans.Position);
        Gizmos.Color = Color.Red;
        Gizmos.Ray(Transform.Position, _currentGravity.Normalized * GizmoLength);
        Gizmos.Color = Color.Green;
        Gizmos.Ray(Transform.Position, _velocity.Normalized * GizmoLength);
    }

    void SnapToGround()
    {
        // Without a pull there is no up axis to cast along, and ground beyond probeDistance does
        // not hold the ball.
        if (_currentGravity.IsNearZero || !Physics.RayCast(new Ray(Transform.Position, -UpAxis), probeDistance, out var hit))
            return;
        if (Vector3.Dot(hit.Normal, UpAxis) < _minGroundDot)
            return;
        (_groundContactCount, _groundNormal) = (1, hit.Normal);
        // Only a velocity that leads away from the ground is turned; one that leads into it is
        // left for the collision.
        if (Vector3.Dot(_velocity, _groundNormal) > 0)
            _velocity = _velocity.TurnedOnto(_groundNormal);
    }

    void TurnWithGravity()
    {
        if ((_currentGravity - _lastGravity).IsNearZero)
            return;
        Log.Info($"Gravity change last {_lastGravity:0.0} current: {_currentGravity:0.0}");
        _velocity = _velocity.TurnedOnto(UpAxis);
    }
}
