namespace Tumblecat.Content.Kit;

/// <summary>Shows and sounds an effect where something was last seen, when that is switched off or destroyed.</summary>
public sealed class Farewell : Component, INonPhysicsSceneComponent
{
    Pose? lastSeen;

    public SceneObject Watched { get; set; } = null!;
    public SceneObject Effect { get; set; } = null!;
    public string Sound { get; set; } = "";

    /// <summary>Of the effect, over the watched object's origin.</summary>
    public float Height { get; set; } = 0.7f;

    protected override void OnFrame()
    {
        if (Watched is { IsDestroyed: false, IsActive: true })
        {
            lastSeen = Watched.Transform.Pose;
        }
        else if (lastSeen is { } pose)
        {
            (Transform.Pose, lastSeen) = (pose, null);
            Pool.Named(ConstDefine.ParticlePool).Spawn(Effect, pose.Position + pose.Up * Height, pose.Rotation);
            AudioManager.PlayAt(Sound, Transform);
        }
    }
}
