/*
 * Contacts reported by the physics callbacks are tallied when their normals are level enough, and
 * UpdateState reads that tally to tell whether the body is grounded. Without a contact it probes
 * downward and, on finding ground, counts as grounded and bends its velocity along the surface.
 * ClearState then empties the tally for new contacts.
 */
namespace MyGame;

/// <summary>A loose body that keeps to the ground over bumps and bends instead of hopping off it.</summary>
public class SnapGroundCommonDynamaticObject : CommonDynamicObject
{
    public bool snapToGround = true;
    public float probeDistance = 1;
    public LayerSet probeMask;
    public float maxGroundAngle = 25;

    int _groundContactCount, _stepsSinceLastGrounded;
    /// <summary>
    /// Cosine of the steepest ground angle; a larger dot product means flatter ground.
    /// </summary>
    float _minGroundDotProduct;

    public bool IsGrounded => _groundContactCount > 0;

    protected override void Validate()
    {
        base.Validate();
        _minGroundDotProduct = Calc.Cos(maxGroundAngle);
    }

    protected override void UpdateState(float deltaTime)
    {
        base.UpdateState(deltaTime);
        // Counting comes before the test, so the first step without contact reads 1 and may snap.
        // If that fails, the next reads 2 and snapping stops until a contact resets it.
        _stepsSinceLastGrounded++;
        if (IsGrounded || SnapToGround())
            _stepsSinceLastGrounded = 0;
    }

    protected override void ClearState()
    {
        base.ClearState();
        _groundContactCount = 0;
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        CountGroundContacts(contact);
    }

    protected override void OnContactStay(Contact contact) => CountGroundContacts(contact);

    protected virtual bool SnapToGround()
    {
        if (!snapToGround || Rigidbody.IsSleeping || _customKinematic || InWater || _stepsSinceLastGrounded > 1)
            return false;
        var down = new Ray(Transform.Position, -DesiredUpAxis);
        if (!Physics.RayCast(down, probeDistance, out var ground, probeMask) || !IsGround(ground.Normal))
            return false;
        _groundContactCount = 1;
        // Velocity already heading into the ground is left alone.
        if (Vector3.Dot(_velocity, ground.Normal) > 0)
            _velocity = _velocity.TurnedOnto(ground.Normal);
        return true;
    }

    bool IsGround(Vector3 normal) => Vector3.Dot(normal, DesiredUpAxis) >= _minGroundDotProduct;

    void CountGroundContacts(Contact contact)
    {
        foreach (var point in contact.Points)
        {
            if (IsGround(point.Normal))
                _groundContactCount++;
        }
    }
}
