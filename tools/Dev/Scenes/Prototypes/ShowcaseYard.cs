using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>All the cats, under the level camera that an <see cref="ElementCollectionControl"/> opens.</summary>
public sealed class ShowcaseYard : PrototypeYard
{
    const float Radius = 5, RingRadius = 3;

    public override string Name => "prototype-showcase";

    protected override string Caption => "Drag to turn the overview, and scroll to zoom.";

    protected override void Furnish(Scene scene)
    {
        AddIsland(scene, Radius);
        foreach (var (index, cat) in Cats.All.Index())
        {
            var outwards = Quaternion.About(Vector3.Up, 360f * index / Cats.All.Count);
            AddCat(scene, cat, outwards * Vector3.Forward * RingRadius).Transform.Rotation = outwards;
        }
        var extent = Bounds.Around(Vector3.Zero, new Vector3(2 * Radius, 1, 2 * Radius));
        var control = LevelCamera.Build(ball: null, new Pose(Vector3.Zero), extent);

        // In a level it is the opening shot that backs the overview off and turns it to the middle.
        control.OnStateChanged.Listen(control.previewState.SetEndState);
        scene.Add(control.SceneObject);
        scene.Add("Showcase").Add<ElementCollectionControl>();
    }
}
