namespace MyGame;

/// <summary>A piece of a shattered ball. It only falls, and unlike other loose bodies is seen beyond the boundary too.</summary>
public sealed class BallPiece : DynamicObject
{
    public override void PhysicsFrameUpdate(float deltaTime) => CommonApplyGravity(deltaTime);

    /// <summary>Pieces meet only the ground and each other: no rollback would undo what they knocked over or set off.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Layer = ConstDefine.Layers.Debris;
        Physics.SetLayersCollide(SceneObject.Layer, Layer.Default, false);
        Physics.SetLayersCollide(SceneObject.Layer, ConstDefine.Layers.Water, false);
    }
}
