namespace Tumblecat.Content.Kit;

/// <summary>Closes one end of a deck, so that the ball stops there, except while there is ground ahead to roll on to.</summary>
public sealed class EndBoard : Component, INonPhysicsSceneComponent
{
    const float LookAhead = 0.7f, LookUpAndDown = 0.5f;
    const float SecondsToFold = 0.15f, FoldedScale = 0.03f;

    /// <summary>What stops the ball. The board that is seen is the object itself.</summary>
    public SceneObject Barrier { get; set; } = null!;

    protected override void OnPhysicsStep()
    {
        var probe = new Ray(Transform.Pose * new Vector3(0, LookUpAndDown, LookAhead), -Transform.Up);
        Barrier.SetActive(!Physics.RayCast(probe, 2 * LookUpAndDown, out _, ConstDefine.Layers.Ground | ConstDefine.Layers.Ramp));
    }

    protected override void OnFrame()
    {
        var scale = Transform.LocalScale;
        scale.Y = Calc.MoveTowards(scale.Y, Barrier.IsSwitchedOn ? 1 : FoldedScale, Clock.Delta / SecondsToFold);
        Transform.LocalScale = scale;
    }
}
