using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The chests of the treasure hunt, and the arrow that points to them.</summary>
public static class TreasurePieces
{
    /// <summary>Off the ground, which would otherwise block the ball's line of sight to it.</summary>
    const float Height = 0.3f;

    const float Radius = 0.55f;

    /// <summary>Hides a treasure here in that mode. A level has as many as its design says.</summary>
    public static Transform Treasure(this Spot spot)
    {
        var place = spot.Clear(0.9f).Above(Height).Add("Treasure spot").Transform;
        spot.Level.Manager.treasurePos = [.. spot.Level.Manager.treasurePos, place];
        return place;
    }

    internal static HiddenTreasure ChestTemplate()
    {
        var treasure = new SceneObject("Treasure");
        var chest = treasure.AddChild(Chest.Model());
        chest.Transform.LocalPose = new Pose(Vector3.Down * Height, Quaternion.About(Vector3.Up, 180));
        treasure.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        return treasure.Add(new HiddenTreasure
        {
            treasureGo = chest,
            appearEffect = OnRealTime(Effect(Particles.Sparkle)),
            loopEffect = OnRealTime(Glitter()),
            collectEffect = Effect(Particles.Puff),
            coinEffect = Effect(Particles.Coins),
            treasureGlowEffect = Effect(Particles.GoldBeacon),
            revealSound = Sfx.TreasureReveal,
            collectSound = Sfx.TreasureOpen,
            coinSound = Sfx.TreasureCoins,
        });

        ParticleSystem Effect(SceneObject template) => treasure.AddChild(template.Copy()).Get<ParticleSystem>();

        // Twinkles alone are lost on sunlit grass.
        ParticleSystem Glitter()
        {
            var glitter = Effect(Particles.Glitter);
            glitter.SceneObject.AddChild(Particles.GoldBeacon.Copy());
            glitter.SceneObject.AddChild(Particles.Glow.Copy());
            return glitter;
        }
    }

    internal static TreasureArrow ArrowTemplate()
    {
        var arrow = new SceneObject("Treasure arrow");
        var mesh = arrow.AddPart("Arrow", Items.Arrow, new Vector3(0, 0, 1.4f));
        mesh.OwnMaterial.Color = Palette.Gold;
        return arrow.Add(new TreasureArrow { arrowMesh = mesh, normalColor = Palette.Gold.Shaded(0.25f) });
    }

    /// <summary>The first glitter has to be seen through the tutorial's slow motion.</summary>
    static ParticleSystem OnRealTime(ParticleSystem effect)
    {
        effect.SceneObject.FindAllBelow<ParticleSystem>(includeInactive: true).ForEach(part => part.UsesUnscaledTime = true);
        return effect;
    }
}
