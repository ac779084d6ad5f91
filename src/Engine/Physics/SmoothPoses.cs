namespace Tumblecat.Engine.Physics;

/// <summary>
/// While it lasts, the transforms of the main world's bodies are where they are to be seen, between two physics steps.
/// </summary>
internal readonly ref struct SmoothPoses
{
    readonly PhysicsWorld world;

    SmoothPoses(PhysicsWorld world) => this.world = world;

    public static SmoothPoses Show()
    {
        var world = PhysicsWorld.Main;
        world.CatchUp();
        // Twice, for a body that is dragged off by a parent that comes after it.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var body in world.Bodies)
            {
                if (body.IsDrawnSmoothly && body.Smoother.Between(body.SimulatedPose) is var pose && pose != body.SimulatedPose)
                    body.Smoother.Show(body.Transform, pose);
            }
        }
        world.DiscardChanges();
        return new SmoothPoses(world);
    }

    public void Dispose()
    {
        foreach (var body in world.Bodies)
            body.Smoother.Hide(body.Transform);
    }
}
