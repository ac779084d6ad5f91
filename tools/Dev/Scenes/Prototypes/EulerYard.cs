/*
 * Poses a cat at a tilt and runs the angle test on it at each press of space.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>A tilted cat with a <see cref="TestLocalEulerAngle"/>.</summary>
public sealed class EulerYard : PrototypeYard
{
    public override string Name => "prototype-euler";

    protected override string Caption => "Space logs the cat's angles, sets them again and logs them. It must not turn.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 3);
        var cat = AddCat(scene, Cats.Calico, Vector3.Up * 0.2f);
        // All three angles differ from zero, so a slip in any axis would show as a turn.
        cat.Transform.LocalRotation = Quaternion.FromEuler(-20, 160, 15);
        OnSpace(scene, cat.Add<TestLocalEulerAngle>().Test);
    }
}
