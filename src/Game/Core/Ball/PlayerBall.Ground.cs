/*
 * Works out whether the ball stands on something and which way that ground faces. Contact
 * callbacks add up ground and steep normals through EvaluateCollision. UpdateGround then turns the
 * sums into one unit normal, and falls back on a snap or on leaning walls when no contact counts
 * as ground. ClearContacts has to come after it and before the next contacts, since it files the
 * result as the last step's and zeroes the sums.
 */
namespace MyGame;

public abstract partial class PlayerBall
{
    const float FarthestGround = 10;
    const int StepsWithoutSnapAfterJump = 3;
    const int StepsWithoutSnapAfterBounce = 5;
    const int LongAgo = 10;

    /// <summary>A contact that faces further down than this is an overhang, not a wall.</summary>
    const float OverhangDot = -0.01f;

    public bool snapToGround = true;

    /// <summary>Snapping also moves the ball onto the ground.</summary>
    public bool stickToGround;

    public float probeDistance = 1;
    public LayerSet probeMask;
    public float maxGroundAngle = 25;

    /// <summary>
    /// From ClearContacts until UpdateGround, _contactNormal is a raw sum that starts at zero; only
    /// UpdateGround makes it a usable direction.
    /// </summary>
    protected Vector3 _contactNormal, _lastContactNormal;

    List<Collider> _groundColliders = [], _previousGroundColliders = [];
    float _minGroundDotProduct, _groundHeight;
    int _groundContactCount, _lastGroundContactCount, _steepContanctCount;
    int _stepsSinceLastGrounded, _stepsSinceLastJump, _stepsSinceLastBounce;
    Vector3 _steepNormal, _lastGroundNormal;

    public bool IsGrounded => _groundContactCount > 0;
    public bool IsLastGrounded => _lastGroundContactCount > 0;
    public Vector3 GroundNormal => _contactNormal;

    /// <summary>What the ball stood on in the last step.</summary>
    public IReadOnlyList<Collider> GroundColliders => _previousGroundColliders;

    /// <summary>What lies below can be rolled on, but is not on the ground's own layer.</summary>
    public bool IsOnRamp { get; private set; }

    /// <summary>
    /// Ten steps lies past the three-step bar, so a jump no longer holds the snap back, though a
    /// recent bounce still can.
    /// </summary>
    public void EnableSnapToGround() => _stepsSinceLastJump = LongAgo;

    /// <summary>Lets the ball leave the ground: it does not snap in the next three steps.</summary>
    public void PreventSnapToGround() => _stepsSinceLastJump = -1;

    public void GetGroundContactPoint(ref Vector3 position, ref Vector3 normal) =>
        (position, normal) = (Transform.Position - _contactNormal * _collider.Radius, _contactNormal);

    protected override void OnContactStay(Contact contact) => EvaluateCollision(contact);

    void EvaluateCollision(Contact contact)
    {
        // Each point counts by itself: a floor touched at two points raises the count by 2 and
        // lists its collider twice.
        foreach (var point in contact.Points)
        {
            if (IsGround(point.Normal))
            {
                _groundColliders.Add(contact.Other);
                _groundContactCount++;
                _contactNormal += point.Normal;
                _connectedBody = contact.OtherBody;
            }
            else if (Vector3.Dot(point.Normal, DesiredUpAxis) > OverhangDot)
            {
                _steepContanctCount++;
                _steepNormal += point.Normal;
            }
        }
    }

    bool IsGround(Vector3 normal) => Vector3.Dot(normal, DesiredUpAxis) >= _minGroundDotProduct;

    bool ProbeGround(float distance, out RayHit hit) =>
        Physics.RayCast(new Ray(Transform.Position, -DesiredUpAxis), distance, out hit, probeMask);

    void UpdateGroundHeight()
    {
        var isOverSomething = ProbeGround(FarthestGround, out var below);
        IsOnRamp = isOverSomething && below.Collider.SceneObject.Layer != ConstDefine.Layers.Ground;
        // The height runs from the ball's centre. On a ramp it reads 10 however near the surface
        // is, so there only contacts can show that the ball is close.
        _groundHeight = isOverSomething && !IsOnRamp ? below.Distance : FarthestGround;
    }

    void UpdateGround()
    {
        // The order matters: a snap is tried only without ground contacts, and leaning walls only
        // when the snap fails. Swimming restarts the counter too, but does not by itself make the
        // ball grounded.
        if (CheckSwimming() || IsGrounded || SnapToGround() || CheckSteepContacts())
            _stepsSinceLastGrounded = 0;
        if (IsGrounded)
            _lastGroundNormal = _contactNormal = _contactNormal.Normalized;
        else
            _contactNormal = DesiredUpAxis;
    }

    bool SnapToGround()
    {
        var mayLeaveGround = _stepsSinceLastGrounded > 1
            || _stepsSinceLastJump < StepsWithoutSnapAfterJump
            || _stepsSinceLastBounce < StepsWithoutSnapAfterBounce;
        if (!snapToGround || Rigidbody.IsSleeping || InWater || mayLeaveGround)
            return false;
        if (!ProbeGround(probeDistance, out var ground) || !IsGround(ground.Normal))
            return false;

        (_groundContactCount, _contactNormal, _connectedBody) = (1, ground.Normal, ground.Body);
        // The connection's motion is taken out first, so that being lifted by a rising carrier
        // does not pass for leaving the ground.
        var relative = _velocity - _connectionVelocity;
        if (Vector3.Dot(relative, ground.Normal) > 0)
        {
            _velocity = relative.TurnedOnto(ground.Normal) + _connectionVelocity;
            if (stickToGround)
                Transform.Position = ground.Point + ground.Normal * BallRadius;
            LogUnlessDummy("Snap to ground");
        }
        return true;
    }

    /// <summary>Walls that lean together, as in a crevice, bear the ball like a floor.</summary>
    bool CheckSteepContacts()
    {
        // One steep contact is just a wall. Two walls with normals (0.7, 0.7) and (-0.7, 0.7) add
        // up to (0, 1.4), which normalizes to straight up and passes as ground, though neither
        // wall need do so alone.
        if (_steepContanctCount <= 1 || !IsGround(_steepNormal.Normalized))
            return false;
        (_groundContactCount, _contactNormal) = (1, _steepNormal.Normalized);
        return true;
    }

    /// <summary>
    /// Swapping the two lists before clearing keeps the finished one for GroundColliders and reuses
    /// the other. A caller that holds on to GroundColliders will therefore see it emptied and
    /// refilled later. A step grounded only by a snap leaves it empty, although IsLastGrounded is
    /// true.
    /// </summary>
    void ClearContacts()
    {
        (_lastContactNormal, _lastGroundContactCount) = (_contactNormal, _groundContactCount);
        _groundContactCount = _steepContanctCount = 0;
        _contactNormal = _steepNormal = Vector3.Zero;
        (_previousGroundColliders, _groundColliders) = (_groundColliders, _previousGroundColliders);
        _groundColliders.Clear();
    }

    /// <summary>
    /// The collider lists are not taken over, so GroundColliders goes on telling what this ball
    /// itself has touched.
    /// </summary>
    void CopyContacts(PlayerBall ball)
    {
        (_contactNormal, _lastContactNormal) = (ball._contactNormal, ball._lastContactNormal);
        (_groundContactCount, _lastGroundContactCount) = (ball._groundContactCount, ball._lastGroundContactCount);
        (_steepNormal, _steepContanctCount) = (ball._steepNormal, ball._steepContanctCount);
        (_lastGroundNormal, _groundHeight) = (ball._lastGroundNormal, ball._groundHeight);
        (_stepsSinceLastGrounded, _stepsSinceLastJump) = (ball._stepsSinceLastGrounded, ball._stepsSinceLastJump);
        (_stepsSinceLastBounce, _lastBounceMinVelTime) = (ball._stepsSinceLastBounce, ball._lastBounceMinVelTime);
    }
}
