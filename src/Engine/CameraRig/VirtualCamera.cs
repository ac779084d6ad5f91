namespace Tumblecat.Engine.CameraRig;

/// <summary>
/// A view that a <see cref="CameraBrain"/> can show. It stands where its object does, unless a <see cref="CameraBody"/>
/// on that object places it.
/// </summary>
public sealed class VirtualCamera : Component
{
    long standing;

    /// <summary>The highest is shown; of equals, the one enabled or moved to the top last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 50;

    /// <summary>What it keeps in the middle of the picture, with the up of its parent or else the world's.</summary>
    public Transform? LookAt { get; set; }

    public override int Order => EngineOrder;

    static Roster<VirtualCamera> All => PerRun<Roster<VirtualCamera>>.Value;

    /// <summary>Goes ahead of the others of its priority.</summary>
    public void MoveToTop()
    {
        foreach (var other in All)
            standing = Math.Max(standing, other.standing + 1);
    }

    /// <summary>Takes its place and aims now, rather than late in the frame.</summary>
    public void Refresh()
    {
        Find<CameraBody>()?.Place();
        if (!LookAt.IsAlive())
            return;
        LookAt.SceneObject.Find<TargetGroup>()?.Refresh();
        Transform.LookAt(LookAt.Position, Transform.Parent?.Up ?? Vector3.Up);
    }

    internal static VirtualCamera? Foremost(LayerSet layers)
    {
        VirtualCamera? best = null;
        foreach (var camera in All)
        {
            var isAhead = best is null || (camera.Priority, camera.standing).CompareTo((best.Priority, best.standing)) > 0;
            if (isAhead && layers.Contains(camera.SceneObject.Layer))
                best = camera;
        }
        return best;
    }

    protected override void OnEnable()
    {
        MoveToTop();
        All.Sync(this);
    }

    protected override void OnDisable() => All.Sync(this);

    protected override void OnLateFrame() => Refresh();
}
