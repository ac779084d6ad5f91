namespace MyGame;

/// <summary>A pad that launches whatever enters it along its forward axis.</summary>
public sealed class BoostArea : Component, ISimulatable
{
    public float velocity = 5;

    /// <summary>The body keeps the speed it came with, on top of the pad's.</summary>
    public bool velocityAdd;

    /// <summary>The ball goes on hugging the ground.</summary>
    public bool snapToGround;

    public string boostSound = "";

    public bool IsDummy { get; private set; }
    public Vector3 boostDirection => Transform.Forward;

    public void SetDummy() => IsDummy = true;

    public void SetBoostSpeed(float speed) => velocity = speed;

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
}
