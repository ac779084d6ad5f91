/*
 * Lines up two cats under one track object and hands their transforms to the test component,
 * ginger first and black second.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>Two cats that a <see cref="Test.TweenTimescaleTest"/> races on different clocks.</summary>
public sealed class TimeScaleYard : PrototypeYard
{
    public override string Name => "prototype-time-scale";

    protected override string Caption => "Space pauses and resumes game time. The black cat runs on real time.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 6);
        var track = scene.Add("Track", Vector3.Left * 5);
        var (near, far) = (Runner(Cats.Ginger, z: -1.5f), Runner(Cats.Tuxedo, z: 1.5f));
        track.Add(new Test.TweenTimescaleTest { gameObject = near, gameObject1 = far });

        // Makes a cat, moves it under the track and returns its transform.
        Transform Runner(Cat cat, float z)
        {
            var runner = track.AddChild(AddCat(scene, cat, Vector3.Forward * z)).Transform;
            // Set after the parenting, as a rotation relative to the track. It faces the camera,
            // which stands at negative z.
            runner.LocalRotation = Quaternion.Facing(Vector3.Back);
            return runner;
        }
    }
}
