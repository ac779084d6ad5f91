namespace MyGame;

/// <summary>A piece of a shattered ball. It only falls, and unlike other loose bodies is seen beyond the boundary too.</summary>
public sealed class BallPiece : DynamicObject
{
    public override void PhysicsFrameUpdate(float deltaTime) => CommonApplyGravity(deltaTime);
}
