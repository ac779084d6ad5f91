namespace MyGame;

/// <summary>The ball's part of a rollback record.</summary>
public sealed class PlayerBallState : ILevelState
{
    const float WeakestThrow = 0.01f;

    public ShootParam shootParam;
    public Vector3 ballPos;
    public Quaternion ballRotation;
    public GravitySource? touchedGravitySource, lastTouchedGravitySource;
    public ReferenceGravitySource? lastTouchedRefGravitySource;
    public bool customKinematic;
    public float currentMaxShootSpeed, currentMaxUpAngle;
    public Body? stayRigidbody, connectedBody, connectedGravityBody;

    /// <summary>Where the ball was, in the frame of the <see cref="Carrier"/>.</summary>
    public Vector3 connectionLocalPosition;

    public IManualProjector? manualProjector;
    public Vector3 stayStillLocalPos;
    public Quaternion stayStillRelativeRot, stayRotation;
    public ILadder? enteredLadder;

    /// <summary>Taken at rest, not at a throw.</summary>
    public bool IsStopState => shootParam.Strength < WeakestThrow && !shootParam.dummyShoot;

    /// <summary>The body that the ball goes back onto, wherever it has moved since.</summary>
    public Body? Carrier => connectedBody.IfAlive() ?? connectedGravityBody.IfAlive() ?? stayRigidbody.IfAlive();

    public override string ToString() => $"IsStopState:{IsStopState}\n shootParam:{shootParam}\n BallPos:{ballPos}";
}
