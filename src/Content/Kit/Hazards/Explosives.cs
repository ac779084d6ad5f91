using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What blows up, and the crystals that give way to nothing less. A blast shoves the cat but never hurts it.</summary>
public static class Explosives
{
    public const float BlastRadius = 5;

    /// <summary>It acts for one physics step: close by, it gives the cat about 3 units a second and a pin about 12.</summary>
    const float BlastForce = 1100;

    const float PrismSpacing = 0.7f;

    static Material Gloss => field ??= new() { Emission = new Color(0.1f, 0.04f, 0.16f) };

    static Clip Throb => field ??= new Clip("Throb", 0.4f, loops: true).Scale("Heat", (0, 0.9f), (0.2f, 1.14f), (0.4f, 0.9f));

    /// <summary>One bomb, which is gone for good once it has blown.</summary>
    public static Bomb Bomb(this Spot spot, float fuse = 3)
    {
        var bomb = MakeBomb(fuse);
        bomb.initTouchedGravitySource = spot.Gravity;
        spot.Clear(1).Above(BreakableModels.BombRadius).Add(bomb.SceneObject);
        return bomb;
    }

    /// <summary>A hatch with a bomb on it, which comes back after every blast.</summary>
    public static BombSpawner BombHatch(this Spot spot, float fuse = 3, float interval = 2)
    {
        var hatch = spot.Clear(1.2f).Add("Bomb hatch");
        hatch.AddPart("Hatch", BreakableModels.BombHatch).CastsShadow = false;
        return hatch.Add(new BombSpawner
        {
            bombPrefab = MakeBomb(fuse),
            spawnInterval = interval,
            initGravitySource = spot.Gravity,
        });
    }

    /// <summary>A barrel that goes up when it is struck, and scatters what is loose round it.</summary>
    public static Explosion BlastBarrel(this Spot spot)
    {
        var barrel = spot.Clear(1).Above(BreakableModels.BarrelHeight / 2).Add("Blast barrel");
        barrel.AddPart("Trim", BreakableModels.BarrelTrim);
        // The blast throws the cat back, and a bounce on top of that would be too much.
        var dull = new PhysicMaterial { BounceCombine = Combine.Minimum };
        var hull = barrel.Add(new CapsuleCollider { Radius = BreakableModels.BarrelRadius, Height = 1.9f, Material = dull });
        hull.Center = Vector3.Down * 0.25f;
        var staves = barrel.MakeBreakable(BreakableModels.Barrel, shards: 12, Palette.Soil, Sfx.Explosion, Particles.Explosion);
        barrel.Dissolving(Material.Plain, reach: 0.6f);
        barrel.Add<PhysicsSceneSyncObject>();
        barrel.Get<Rubble>().burstSpeed = 7;
        var explosion = barrel.Add(new Explosion { force = BlastForce, explosionRadius = BlastRadius, hitSpeedThreshold = 1.5f });
        explosion.OnBlast.Add(staves.Shatter);
        return explosion;
    }

    /// <summary>A row of crystals across the spot, which only a bomb clears away.</summary>
    public static Crystal Crystals(this Spot spot, float width = 3, float height = 2.6f)
    {
        var cluster = spot.Clear(width / 2 + 0.5f).Add("Crystals");
        spot.Add("Crystal bed").AddPart("Gravel", BreakableModels.CrystalBed(width));
        var count = Math.Max((int)MathF.Round(width / PrismSpacing) + 1, 2);
        for (var i = 0; i < count; i++)
        {
            var side = 2f * i / (count - 1) - 1;
            var lean = Quaternion.FromEuler(i % 2 * 10 - 5, 0, -side * 12) * Quaternion.FromEuler(0, i * 25, 0);
            var prism = cluster.AddChild("Prism", new Vector3(side * (width / 2 - 0.35f), 0, i % 2 * 0.2f - 0.1f), lean);
            var mesh = BreakableModels.Prism(0.44f, height * (1 - 0.25f * side * side - 0.15f * (i % 2)));
            prism.Add(new HullCollider { Mesh = mesh });
            prism.MakeBreakable(mesh, shards: 5, BreakableModels.InnerAmethyst, effect: Particles.GemSparkle).Mass = 12;
            prism.Get<MeshRenderer>().Material = Gloss;
            prism.Add<CrystalPiece>();
        }
        return cluster.Add(new Crystal { fractureSound = Sfx.CrystalBreak });
    }

    static Bomb MakeBomb(float fuse)
    {
        var bomb = new SceneObject("Bomb") { Tag = ConstDefine.Tags.Hitable };
        bomb.AddPart("Shell", BreakableModels.Bomb);
        bomb.Add(new Body { Mass = 3, Drag = 0.4f, AngularDrag = 1.2f });
        bomb.Add(new SphereCollider { Radius = BreakableModels.BombRadius, Material = new PhysicMaterial { Bounciness = 0.3f } });
        bomb.Add<SimulationGameObject>();
        return bomb.Add(new Bomb
        {
            delay = fuse,
            force = BlastForce,
            explosionRadius = BlastRadius,
            burnParticle = AddBurning(bomb),
            explosionParticlePrefab = Particles.Explosion,
            burningSound = Sfx.FuseLoop,
            explisionSound = Sfx.Explosion,
            hitSound = Sfx.StoneHit,
            enterWaterSound = Sfx.SmallSplash,
            probeMask = ConstDefine.Layers.Ground | ConstDefine.Layers.Ramp,
            waterMask = ConstDefine.Layers.Water,
            buoyancy = 1.5f,
        });
    }

    static SceneObject AddBurning(SceneObject bomb)
    {
        var burning = bomb.AddChild("Burning");
        burning.AddPart("Heat", BreakableModels.BombHeat).CastsShadow = false;
        burning.Add(new ClipPlayer(Throb) { PlaysAutomatically = true });
        burning.AddChild(Particles.Fizz.Copy()).Transform.LocalPosition = BreakableModels.FuseTip;
        burning.SetActive(false);
        return burning;
    }
}
