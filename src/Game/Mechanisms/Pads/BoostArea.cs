namespace MyGame;

/// <summary>A pad that launches whatever enters it along its forward axis.</summary>
public sealed class BoostArea : Component, ISimulatable, ISimulateComponent<BoostArea>
{
    public float velocity = 5;

    /// <summary>The body keeps the speed it came with, on top of the pad's.</summary>
    public bool velocityAdd;

    /// <summary>The ball goes on hugging the ground.</summary>
    public bool snapToGround;

    public string boostSound = "";

    public bool IsDummy { get; private set; }
    public Vector3 boostDirection => Transform.Forward;

    public BoostArea? dummyComponent { get; private set; }

    /// <summary>On the preview's copy: the level's pad, whose speed it takes before every run.</summary>
    public BoostArea? originalComponent { get; private set; }

    public void SetDummy() => IsDummy = true;

    void ISimulateComponent.SetOrigin(ISimulateComponent origin) => (IsDummy, originalComponent) = (true, (BoostArea)origin);

    void ISimulateComponent.SetDummy(ISimulateComponent dummy) => dummyComponent = (BoostArea)dummy;

    public void SetBoostSpeed(float speed) => velocity = speed;

    protected override void OnFirstFrame()
    {
        if (originalComponent is not null)
            PhysicsSceneSimulation.OnBeforeSimulation += TakeAfterOriginal;
    }

    protected override void OnDestroy() => PhysicsSceneSimulation.OnBeforeSimulation -= TakeAfterOriginal;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not { } body)
            return;
        var boosted = boostDirection * (velocityAdd ? body.Velocity.Length() + velocity : velocity);
        if (snapToGround && body is PlayerBall ball)
            ball.SetVelocityEnableSnap(boosted);
        else
            body.SetVelocity(boosted);
        if (!IsDummy)
            AudioManager.PlayAt(boostSound, Transform);
    }

    protected override void OnDrawGizmos() => Pad.DrawDirection(Transform, boostDirection, Color.Green);

    /// <summary>A wired event may have changed the level's pad since the copy was made, or the last run the copy's.</summary>
    void TakeAfterOriginal()
    {
        if (originalComponent.IsAlive())
            velocity = originalComponent.velocity;
    }
}
