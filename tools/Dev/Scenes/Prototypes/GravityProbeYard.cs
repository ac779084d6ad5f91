/*
 * Puts a planet with a spherical gravity source at the origin and swings a probe round it, with a
 * label for the test component to write to. No physics moves the probe: it hangs from an empty
 * object that a tween spins.
 */
using Tumblecat.Content;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Scenes;

/// <summary>A <see cref="GravityTestObject"/> that circles a planet.</summary>
public sealed class GravityProbeYard : PrototypeYard
{
    const float PlanetRadius = 2, OrbitRadius = 4, OrbitSeconds = 8;

    public override string Name => "prototype-gravity";

    protected override string Caption => "The pull of the planet on the golden probe.";

    protected override void Furnish(Scene scene)
    {
        AddCamera(scene, from: new Vector3(0, 2, -15), at: Vector3.Zero);
        var planet = AddModel(scene, "Planet", Vector3.Zero, m => m.Paint(Palette.Grass).Sphere(PlanetRadius, 16));
        // The orbit of 4 lies right on the falloff distance, between the surface at 2 and the
        // maximum at 5.
        var source = planet.Add(new SphereGravity
        {
            gravity = 10,
            outterRadius = PlanetRadius,
            outterFalloffDistance = OrbitRadius,
            outterMaxFalloffDistance = OrbitRadius + 1,
        });
        var probe = AddModel(scene, "Probe", Vector3.Up * OrbitRadius, m => m.Smooth.Paint(Palette.Gold).Sphere(0.3f));
        var readOut = scene.Canvas("Read-out").Pill("Read-out").AtEdge(Anchor.TopLeft).Figure("");
        probe.Add(new GravityTestObject { testGravitySource = source, label = readOut });

        // The parent sits at the planet's centre, so its spin keeps the probe 4 away. The linear
        // ease avoids a slowdown where one turn meets the next.
        var orbit = scene.Add("Orbit");
        orbit.AddChild(probe);
        orbit.Transform.TweenSpin(Vector3.Forward, 360, OrbitSeconds).Eased(Ease.Linear).Endless();
    }
}
