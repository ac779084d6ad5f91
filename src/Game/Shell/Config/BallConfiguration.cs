namespace MyGame;

/// <summary>How the ball handles and sounds. Angles are in degrees, decelerations in units a second squared.</summary>
public sealed class BallConfiguration : IAsset
{
    public float maxUpAngle = 60;
    public PhysicMaterial? physicMaterial;
    public float maxShootSpeed;
    public float rotateMaxAngle;

    /// <summary>The ground's braking at the start of a throw.</summary>
    public float initDeaccelration;

    public float maxDeacceleration;

    /// <summary>How much the braking grows in each second on the ground.</summary>
    public float deaccelerationSpeed;

    public float airDeacceleration;
    public float waterDrag;
    public float buoyancy;
    public float airDrag;
    public float bounceUp;
    public float bounceEnergyLost;
    public float bounceThreshold = 1;
    public float bounceAngleThreshold = 80;

    /// <summary>How far the aiming handle is pulled for a full throw.</summary>
    public float indicatorDragRange;

    public float forceSpeed = 1;
    public float rotateStopRatio = 0.3f;
    public float minSpeedInfluence = 0.5f;
    public TrailRenderer? trail;
    public string throwSound = "";
    public string hitSound = "";
    public string hitHeavySound = "";
    public string enterWater = "";
    public string fractureSound = "";
    public string rollSound = "";
}
