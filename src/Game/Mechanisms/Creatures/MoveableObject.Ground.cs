/*
 * Works out what the creature stands on. The contact callbacks add up ground and steep normals,
 * and UpdateState settles from them whether it is grounded. UpdateConnectionState then measures
 * the motion of the body underneath. ClearState empties the sums, so contacts must be gathered
 * between it and the next UpdateState.
 */
namespace MyGame;

public partial class MoveableObject
{
    /// <summary>
    /// PreventSnapToGround sets the counter to -1 and UpdateState adds one before the test, so
    /// three steps see 0, 1 and 2 and are refused; the fourth sees 3.
    /// </summary>
    const int StepsWithoutSnapAfterJump = 3;

    /// <summary>A contact that faces further down than this is an overhang, not a wall.</summary>
    const float OverhangDot = -0.01f;

    /// <summary>Faster than this it flies off the ground's curves.</summary>
    public float maxSnapSpeed = 100;

    public float probeDistance = 1;
    public float maxGroundAngle = 25;

    Body? _connectedBody, _previousConnectedBody;
    Foothold _connection;
    Vector3 _contactNormal, _steepNormal;
    int _groundContactCount, _steepContactCount;
    int _stepsSinceLastGrounded, _stepsSinceLastJump;
    /// <summary>
    /// Cosine of maxGroundAngle. At 25 degrees it is about 0.906: a slope of 20 gives 0.94 and is
    /// ground, one of 30 gives 0.87 and is not.
    /// </summary>
    float _minGroundDotProduct;

    public bool OnGround => _groundContactCount > 0;

    public bool OnSteep => _steepContactCount > 0;

    public Vector3 GroundNormal => _contactNormal;

    /// <summary>Lets it leave the ground: it does not snap in the next three steps.</summary>
    public void PreventSnapToGround() => _stepsSinceLastJump = -1;

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        EvaluateCollision(contact);
    }

    protected override void OnContactStay(Contact contact)
    {
        base.OnContactStay(contact);
        EvaluateCollision(contact);
    }

    protected override void UpdateState(float deltaTime)
    {
        _stepsSinceLastGrounded++;
        _stepsSinceLastJump++;
        _velocity = Velocity;
        // Real contacts come first, and the two fallbacks run only without them. Each sets the
        // contact count to 1 on success, which makes OnGround true. The normal may be a sum, hence
        // the normalizing.
        if (OnGround || SnapToGround() || CheckSteepContacts())
            (_stepsSinceLastGrounded, _contactNormal) = (0, _contactNormal.Normalized);
        UpdateConnectionState(deltaTime);
    }

    protected override bool UpdateConnectionState(float deltaTime)
    {
        if (base.UpdateConnectionState(deltaTime))
            return true;
        // A loose body lighter than the creature does not count as carrying it; a kinematic one
        // does at any mass.
        if (!_connectedBody.IsAlive() || (!_connectedBody.IsKinematic && _connectedBody.Mass < Rigidbody.Mass))
            return false;
        // The foothold dates from the previous step, so it gives a velocity only if the body is
        // still the same.
        if (_connectedBody == _previousConnectedBody)
            _connectionVelocity = _connection.VelocityOn(_connectedBody, deltaTime);
        _connection = Foothold.On(_connectedBody, Transform.Position);
        return true;
    }

    protected override void ClearState()
    {
        base.ClearState();
        _groundContactCount = _steepContactCount = 0;
        _contactNormal = _steepNormal = Vector3.Zero;
        (_previousConnectedBody, _connectedBody) = (_connectedBody, null);
        ClearSubmergence();
    }

    bool IsGround(Vector3 normal) => Vector3.Dot(normal, UpAxis) >= _minGroundDotProduct;

    void EvaluateCollision(Contact contact)
    {
        foreach (var point in contact.Points)
        {
            if (IsGround(point.Normal))
            {
                _groundContactCount++;
                _contactNormal += point.Normal;
                _connectedBody = contact.OtherBody;
            }
            else if (Vector3.Dot(point.Normal, UpAxis) > OverhangDot)
            {
                _steepContactCount++;
                _steepNormal += point.Normal;
                // A wall's body is taken only while no ground is found; a later ground point
                // replaces it.
                if (!OnGround)
                    _connectedBody = contact.OtherBody;
            }
        }
    }

    bool SnapToGround()
    {
        // The counter has just been raised, so 1 means grounded in the previous step.
        if (_stepsSinceLastGrounded > 1 || _stepsSinceLastJump < StepsWithoutSnapAfterJump || _velocity.Length() > maxSnapSpeed)
            return false;
        if (!Physics.RayCast(new Ray(Transform.Position, -UpAxis), probeDistance, out var ground) || !IsGround(ground.Normal))
            return false;
        (_groundContactCount, _contactNormal, _connectedBody) = (1, ground.Normal, ground.Body);
        // Only a velocity that leaves the ground is turned; one that points into it stays.
        if (Vector3.Dot(_velocity, ground.Normal) > 0)
            _velocity = _velocity.TurnedOnto(ground.Normal);
        return true;
    }

    bool CheckSteepContacts()
    {
        // Steep contacts can hold it up together: normals (0.87, 0.5) and (-0.87, 0.5) add up to
        // straight up.
        if (_steepContactCount <= 1 || !IsGround(_steepNormal.Normalized))
            return false;
        (_groundContactCount, _contactNormal) = (1, _steepNormal);
        return true;
    }
}
