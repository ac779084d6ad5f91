using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Tutorials;

/// <summary>A ring on the ground that a tutorial has the player aim at: gold until the preview reaches it, then teal.</summary>
public sealed record AimTarget(
    SimulateDestinationFlag Flag, SceneObject Circle, ParticleSystem Waiting, ParticleSystem Found, ParticleSystem Spark)
{
    public const string Marks = "Aim marks";

    const float Radius = 1.4f;

    public static AimTarget At(Spot spot, TutorialOverlay overlay)
    {
        // The trigger belongs to the level, so that the preview has a copy of it.
        var trigger = spot.Clear(Radius).Add("Aim target");
        var middle = Vector3.Up * BallKit.Radius;
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = Radius - BallKit.Radius, Center = middle });

        var marks = spot.Under(overlay.Stage).Add(Marks);
        var circle = marks.AddChild("Circle");
        var spark = Particles.OnDemand(Particles.Achieve, marks, middle);
        var waiting = Beacon(marks, Particles.GoldBeacon, Palette.Gold);
        var found = Beacon(marks, Particles.TealBeacon, Palette.Teal);
        AddRing(circle, Radius + 0.3f, width: 0.08f, Palette.Cream);
        circle.SetActive(false);
        return new AimTarget(trigger.Add<SimulateDestinationFlag>(), circle, waiting, found, spark);
    }

    /// <summary>A ring with ripples and twinkles, switched off.</summary>
    public static ParticleSystem Beacon(SceneObject parent, SceneObject effect, Color color, float radius = Radius)
    {
        var beacon = parent.AddChild(effect.Copy());
        AddRing(beacon, radius, width: 0.36f, color);
        beacon.SetActive(false);
        return beacon.Get<ParticleSystem>();
    }

    static void AddRing(SceneObject parent, float radius, float width, Color color)
    {
        var mesh = MeshBuilder.Make(m => m.Paint(color)
            .Lathe(32, (radius + width / 2, 0), (radius, width / 2), (radius - width / 2, 0)));
        var ring = parent.AddPart("Ring", mesh);
        (ring.Material, ring.CastsShadow) = (new Material { Emission = color.Shaded(0.2f) }, false);
    }
}
