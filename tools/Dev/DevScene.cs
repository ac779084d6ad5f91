namespace Tumblecat.Dev;

/// <summary>A scene for developers only. <c>./dev scene</c> opens it, and <c>./dev shots</c> takes its picture.</summary>
public abstract class DevScene
{
    public abstract string Name { get; }

    /// <summary>Makes every such scene known to the running game.</summary>
    public static void RegisterAll()
    {
        foreach (var scene in Discovery.All<DevScene>())
            Stage.Register($"Dev/{scene.Name}", scene.Build);
    }

    public abstract void Build(Scene scene);

    protected static Camera AddCamera(Scene scene, Vector3 from, Vector3 at) =>
        scene.Add("Camera", from, Quaternion.Facing(at - from)).Add<Camera>();
}
