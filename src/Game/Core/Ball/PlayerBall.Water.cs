/*
 * Measures how deep the ball is in water. The trigger callbacks probe the depth, and the physics
 * step uses it for drag, lift and death. ClearState then zeroes it, so OnTriggerStay has to
 * measure it again.
 */
namespace MyGame;

public abstract partial class PlayerBall
{
    const float SpeedKeptOnEnteringWater = 0.5f;

    public float waterDrag = 1;

    /// <summary>The share of gravity that is lifted off a ball fully under water.</summary>
    public float buoyancy = 1;

    public float swimThreshold = 0.5f;
    public float waterDieThreshold = 0.4f;
    public LayerSet waterMask;

    public float submergenceOffset { get; private set; }
    public float submergenceRange { get; private set; }

    /// <summary>From 0, dry, to 1. Every step uses it up, and the water measures it anew.</summary>
    public float submergence { get; private set; }

    public bool InWater => submergence > 0;
    public bool Swimming => submergence >= swimThreshold;

    protected override void OnTriggerBegin(Collider other)
    {
        base.OnTriggerBegin(other);
        if (!waterMask.Contains(other.SceneObject.Layer))
            return;
        ShowSplash(other);
        Rigidbody.Velocity *= SpeedKeptOnEnteringWater;
        // While the ball rides a body, AdjustVelocity rebuilds its speed from the own part, which
        // would undo the halving if left as it was.
        UpdateVelocitySelfPart(Velocity, DesiredUpAxis);
        EvaluateSubmergence(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (waterMask.Contains(other.SceneObject.Layer))
            EvaluateSubmergence(other);
    }

    void EvaluateSubmergence(Collider water)
    {
        // With a radius of 0.5 the probe starts 0.5 above the centre and reaches 1 down, across
        // the whole ball.
        var top = Transform.Position + DesiredUpAxis * submergenceOffset;
        submergence = ProbeWater(top, -DesiredUpAxis, submergenceRange, waterMask);
        if (Swimming)
            _connectedBody = water.Body;
    }

    bool CheckSwimming()
    {
        if (Swimming)
            (_groundContactCount, _contactNormal) = (0, DesiredUpAxis);
        return Swimming;
    }
}
