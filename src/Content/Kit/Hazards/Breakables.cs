using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What the cat can break by itself. No rollback mends any of it.</summary>
public static class Breakables
{
    /// <summary>The heavier the wall, the more speed the cat gets back on breaking through: here about two thirds.</summary>
    const float IceMass = 18;

    static Material GlassLook => field ??= new() { Blending = Blending.Translucent, Color = Color.White.WithAlpha(0.55f) };

    /// <summary>A pane across the spot that any touch shatters, and that does not slow the cat.</summary>
    public static GlassFractureOnCollision Glass(this Spot spot, float width = 3, float height = 2)
    {
        var (frame, size) = (spot.Clear(width / 2 + 0.5f).Add("Glass"), new Vector3(width, height, 0.1f));
        frame.AddPart("Posts", BreakableModels.PanePosts(size));
        foreach (var side in (float[])[-1, 1])
        {
            var middle = new Vector3(side * (width / 2 + 0.1f), height / 2, 0);
            frame.Add(new BoxCollider { Size = new Vector3(0.2f, height, 0.26f), Center = middle });
        }

        var pane = frame.AddChild("Pane", Vector3.Up * height / 2);
        pane.AddPart("Gleams", BreakableModels.Gleams(size)).CastsShadow = false;
        pane.Add(new BoxCollider { Size = size });
        var glass = pane.MakeBreakable(BreakableModels.Pane(size), shards: 20, Color.White, Sfx.GlassBreak, Particles.GemSparkle);
        pane.Get<MeshRenderer>().Material = GlassLook;
        pane.Get<Rubble>().burstSpeed = 1.5f;
        pane.Dissolving(GlassLook, reach: 0.6f);
        pane.Add<PhysicsSceneSyncObject>();
        return pane.Add(new GlassFractureOnCollision { Explosives = [glass], Force = 120, Radius = width + height });
    }

    /// <summary>A cracked wall of ice across the spot, which gives way only to a cat that comes at some speed.</summary>
    public static FractureOnDynamaticCollision IceWall(this Spot spot, float width = 3, float height = 1.8f, float speed = 7)
    {
        var (wall, size) = (spot.Clear(width / 2 + 0.5f).Above(height / 2).Add("Ice wall"), new Vector3(width, height, 0.6f));
        var cracks = BreakableModels.Cracks(width, height, Color.White);
        foreach (var turn in (Quaternion[])[Quaternion.Identity, Quaternion.FromEuler(0, 180, 0)])
            wall.AddPart("Cracks", cracks, new Pose(turn * Vector3.Back * (size.Z / 2 + 0.01f), turn)).CastsShadow = false;
        wall.Add(new Body { IsKinematic = true, Mass = IceMass });
        wall.Add(new BoxCollider { Size = size, Material = new() { Bounciness = 0.1f, BounceCombine = Combine.Minimum } });
        wall.MakeBreakable(BreakableModels.IceBlock(size), shards: 20, BreakableModels.InnerIce, Sfx.Crumble, Particles.Hit);
        wall.Get<Rubble>().burstSpeed = 2;
        wall.Dissolving(Material.Plain, reach: 0.6f);
        wall.Add<PhysicsSceneSyncObject>();
        return wall.Add(new FractureOnDynamaticCollision
        {
            ForceThreshold = BallKit.Mass * speed * speed / 2,
            ForceFalloffRadius = width * 0.6f,
        });
    }

    /// <summary>
    /// Thin ice over loose slabs, from the spot forward: put it on a lane's edge, and a gap of the same length after it.
    /// It starts to sink at the first touch, so a quick cat gets across and a slow one goes down with it.
    /// </summary>
    public static BrokenPlatform CollapsingPlatform(this Spot edge, float width = 3, float length = 3)
    {
        var middle = edge.Shifted(new Pose(Vector3.Forward * length / 2));
        var platform = middle.Add("Collapsing platform");
        var slabs = new LooseSlabs(middle, width, length).AddTo(platform);

        var crust = platform.AddChild("Crust");
        var cracks = BreakableModels.Cracks(width, length, Palette.Coral);
        crust.AddPart("Cracks", cracks, new Pose(Vector3.Up * 0.045f, Quaternion.FromEuler(90, 0, 0))).CastsShadow = false;
        var sheet = BreakableModels.Pane(new Vector3(width - 0.1f, 0.07f, length - 0.1f));
        var ice = crust.MakeBreakable(sheet, shards: 16, Color.White, Sfx.Crumble, Particles.Debris);
        crust.Get<MeshRenderer>().Material = GlassLook;
        crust.Get<Rubble>().burstSpeed = 3;
        crust.Dissolving(GlassLook, reach: 0.2f);

        // The ball sets it off just as it leaves firm ground, so it never rests on slabs that no rollback returns.
        var reach = new Vector3(width - 2 * BallKit.Radius, 0.2f, length - 2 * BallKit.Radius);
        platform.Add(new BoxCollider { IsTrigger = true, Size = reach, Center = Vector3.Up * BallKit.Radius });
        return platform.Add(new BrokenPlatform { pieceParent = slabs, fractureGeometry = ice });
    }

    /// <summary>Gives an object a mesh that can be broken, with the sound and the effect of breaking.</summary>
    public static Breakable MakeBreakable(
        this SceneObject thing, Mesh mesh, int shards, Color inside, string sound = "", SceneObject? effect = null)
    {
        thing.Add(new MeshRenderer { Mesh = mesh });
        thing.Add(new Rubble { breakSound = sound, breakParticlePrefab = effect });
        return thing.Add(new Breakable { ShardCount = shards, InnerColor = inside });
    }

    /// <summary>Makes the shards of a breakable melt away.</summary>
    /// <param name="reach">How far the largest shard reaches above and below its middle.</param>
    public static FractureDissolve Dissolving(this SceneObject thing, Material look, float reach)
    {
        // Melting opens a shard, whose far side then shows from within.
        var hollow = look.Clone();
        hollow.DoubleSided = look.Blending == Blending.Opaque;
        return thing.Add(new FractureDissolve
        {
            dissolveMat = hollow,
            innerDissolveMat = hollow,
            dissolveDelay = 1.6f,
            dissoveDuration = 1.6f,
            cutoffStart = reach + 0.4f,
            cutoffEnd = -reach,
        });
    }
}
