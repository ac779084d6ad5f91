namespace MyGame;

/// <summary>
/// Makes a break seen and heard, and its shards fall by the level's gravity. They meet only the ground, so that they never
/// turn aside a throw that the preview, which has no shards, showed going straight.
/// </summary>
public sealed class Rubble : Component, IFractureListener
{
    public string breakSound = "";
    public SceneObject? breakParticlePrefab;

    /// <summary>The speed at which the shards fly up and apart, whatever else pushes them.</summary>
    public float burstSpeed;

    public void OnFracture(Breakage args)
    {
        if (args.Root is not { Transform: var place })
            return;
        AudioManager.PlayAt(breakSound, place);
        var middle = place.ToWorldPoint(args.Bounds.Center);
        if (breakParticlePrefab is not null)
            Pool.Named(ConstDefine.ParticlePool).Spawn(breakParticlePrefab, middle, place.Rotation);
        foreach (var shard in args.Shards)
        {
            shard.SceneObject.Add<FallingShard>();
            shard.Body.Velocity += ((shard.Body.Position - middle).Normalized + place.Up).Normalized * burstSpeed;
        }
    }

    protected override void OnCreate()
    {
        var rubble = Get<Breakable>().ShardLayer = ConstDefine.Layers.Rubble;
        Physics.SetLayersCollide(rubble, Layer.Default, false);
        Physics.SetLayersCollide(rubble, rubble, false);
    }

    sealed class FallingShard : DynamicObject
    {
        public override void PhysicsFrameUpdate(float deltaTime) => CommonApplyGravity(deltaTime);
    }
}
