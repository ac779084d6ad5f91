/*
 * Stands a crate near the front of the island and gives it to the launch test, which this yard
 * leaves to act without a key binding of its own.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>A crate that a <see cref="Test.VelocityTest"/> launches with a fast spin.</summary>
public sealed class LaunchYard : PrototypeYard
{
    public override string Name => "prototype-launch";

    protected override string Caption => "Space launches the crate with a spin. R puts it back.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 6);
        var crate = AddBlock(scene, "Crate", new Vector3(0, 0.5f, -4), Vector3.One, Palette.Soil);
        // The body is added while the initializer runs, so it is there before the test component
        // joins the crate.
        crate.Add(new Test.VelocityTest
        {
            rigidbody = crate.Add<Body>(),
            speed = 5,
            torque = Vector3.Up * 30,
            torqueMode = ForceMode.VelocityChange,
        });
    }
}
