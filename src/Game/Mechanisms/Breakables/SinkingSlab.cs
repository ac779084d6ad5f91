namespace MyGame;

/// <summary>A piece of a broken platform, which gives way so slowly at first that a quick ball still gets across.</summary>
public sealed class SinkingSlab : CommonDynamicObject, IGivesWay
{
    /// <summary>The share of gravity that it feels at rest, and what each unit a second of speed adds to that.</summary>
    const float FirstShare = 0.012f, SharePerSpeed = 0.3f;

    protected override void UpdateGravity(float deltaTime)
    {
        gravityMultiplier = Calc.Clamp01(FirstShare + SharePerSpeed * Velocity.Length());
        base.UpdateGravity(deltaTime);
    }
}
