/*
 * Builds a path object whose children are the nodes in driving order, the start, the stop and
 * three curves, and gives a cat the controller that follows it.
 */
using Tumblecat.Content;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>A <see cref="CarPathController"/> on a circuit of three curves and a stop.</summary>
public sealed class CarPathYard : PrototypeYard
{
    const float Speed = 7;

    public override string Name => "prototype-car-path";

    protected override string Caption => "The cat laps the path and waits at the red stop.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 7);
        var path = new SceneObject("Path");
        var (start, stop) = (new Vector3(-4, 0, -4), new Vector3(1, 0, -4));
        path.AddChild("Start", start).Add(new NodeScript { Speed = Speed });
        path.AddChild("Stop", stop).Add(new NodeScript { Speed = Speed, StopPoint = true, SmoothStopping = true, StopTime = 1 });
        foreach (var corner in new Vector3[] { new(5, 0, -4), new(5, 0, 4), new(-4, 0, 4) })
            path.AddChild("Curve", corner).Add(Curve());
        scene.Add(path);

        AddMark(scene, start, Palette.Cream);
        AddMark(scene, stop, Palette.Coral);
        // CarPath joins the path object here, after all five nodes have become its children.
        AddCat(scene, Cats.Ginger, start).Add(new CarPathController { path = path.Add<CarPath>(), RotationSpeed = 360 });
    }

    /// <summary>
    /// The distances fit the circuit: the shortest side between two curves is 8, room for an exit
    /// of 3 and an entry of 3, and the stop lies 4 before the first curve.
    /// </summary>
    static NodeScript Curve() => new() { Speed = Speed, CurvePoint = true, EntryDistance = 3, ExitDistance = 3 };
}
