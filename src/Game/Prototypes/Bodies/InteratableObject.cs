/// <summary>A body that is pulled onto the ground until it rests, and shows by its colour how far it has got.</summary>
public sealed class InteratableObject : Component
{
    const int Asleep = 0, ComingToRest = 1, Moving = 2;
    const float RestingSpeed = 0.01f, SecondsToRest = 1;

    /// <summary>
    /// Indexed by _status, so the order must match Asleep, ComingToRest and Moving.
    /// </summary>
    static readonly Color[] StatusColors = [new(0.5f, 0.5f, 0.5f), new(1, 0.92f, 0.016f), Color.Red];

    public Transform groundTrans = null!;
    public float gravity = 20;
    public bool floatToSleep = true;

    Body _rigidbody = null!;
    Material _material = null!;
    /// <summary>
    /// Seconds spent slow without a break; one faster step sets it back to 0.
    /// </summary>
    float _floatDelay;
    int _status;

    protected override void OnCreate() => (_rigidbody, _material) = (Get<Body>(), Get<MeshRenderer>().OwnMaterial);

    protected override void OnFrame() => _material.Color = StatusColors[_status];

    protected override void OnPhysicsStep()
    {
        // Once at rest the body gets no more pull, which leaves it free to fall asleep.
        if (floatToSleep && UpdateRest())
            return;
        var pull = SurfaceGravity.At(Physics, Transform.Position, groundTrans, gravity);
        _rigidbody.AddForce(pull * _rigidbody.Mass, ForceMode.Acceleration);
    }

    /// <returns>Whether it has come to rest.</returns>
    bool UpdateRest()
    {
        if (_rigidbody.IsSleeping)
        {
            _status = Asleep;
            return true;
        }
        // Squares are compared to spare a root: the limit is 0.01 * 0.01 = 0.0001.
        var isSlow = _rigidbody.Velocity.LengthSquared() < RestingSpeed * RestingSpeed;
        (_status, _floatDelay) = isSlow ? (ComingToRest, _floatDelay + Clock.Delta) : (Moving, 0);
        // At a step of 0.02 seconds, say, that takes about 50 slow steps in a row.
        return _floatDelay >= SecondsToRest;
    }
}
