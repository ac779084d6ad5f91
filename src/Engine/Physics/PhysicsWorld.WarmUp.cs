namespace Tumblecat.Engine.Physics;

public sealed partial class PhysicsWorld
{
    const int WarmUpSteps = 12;

    /// <summary>Compiled code belongs to the process, not to a run of the game.</summary>
    static bool isWarm;

    /// <summary>
    /// Has a small crash happen out of sight, so that its code is compiled while the game loads and not at the first
    /// throw.
    /// </summary>
    public static void WarmUp()
    {
        if (isWarm)
            return;
        isWarm = true;

        var scene = new Scene("WarmUp", "WarmUp") { OwnPhysics = new PhysicsWorld() };
        BuildCrash(scene);
        scene.Wake();
        var world = scene.Physics;
        world.ResetTo(world);
        for (var i = 0; i < WarmUpSteps; i++)
            world.Step(Clock.DefaultFixedStep);
        world.RayCast(new Ray(Vector3.Up, Vector3.Down), 20, out _);
        world.SphereCast(new Ray(Vector3.Up * 5, Vector3.Down), 1, 5, out _);
        scene.TakeDown();
    }

    static void BuildCrash(Scene scene)
    {
        Vector3[] corners = [new(-1, 0, -1), new(0, 0, 1), new(1, 0, -1), new(0, -1, 0)];
        var wedge = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Up, 0))], [0, 1, 2]);
        scene.Add("Ground").Add(new MeshCollider { Mesh = wedge }).Transform.LocalScale = new Vector3(9);
        scene.Add("Wall", Vector3.Forward * 1.4f).Add(new BoxCollider { Size = new Vector3(3, 3, 1) });
        scene.Add("Gate").Add(new BoxCollider { IsTrigger = true });
        scene.Add("Pin", Vector3.Up).Add(new HullCollider { Mesh = wedge }).SceneObject.Add<Body>();
        scene.Add("Ball", new Vector3(0, 0.5f, -2)).Add<SphereCollider>().SceneObject.Add(
            new Body { Velocity = Vector3.Forward * 20 });
    }
}
