/*
 * Builds a closed spline, hands it to the test component and draws it by sampling, with a golden
 * ball at each knot.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>The spline that a <see cref="SplineTest"/> holds, strung with beads.</summary>
public sealed class SplineYard : PrototypeYard
{
    const int Pieces = 100;

    public override string Name => "prototype-spline";

    protected override string Caption => "A closed spline through five knots.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 6);
        var spline = scene.Add("Spline").Add(new Spline
        {
            Knots = { new(-4, 0.5f, -2), new(-3, 2, 3), new(0, 0.5f, 1), new(4, 2, 2), new(2, 0.5f, -4) },
            IsClosed = true,
        });
        spline.SceneObject.Add(new SplineTest { spline = spline });
        // A hundred pieces need 101 points, so that the parameter runs from 0 to 1 inclusive.
        // Without the cast, the whole-number division would give 0 for all but the last.
        AddBeads(scene, Enumerable.Range(0, Pieces + 1).Select(piece => spline.PointAt((float)piece / Pieces)));
        foreach (var knot in spline.Knots)
            AddModel(scene, "Knot", knot, m => m.Smooth.Paint(Palette.Gold).Sphere(0.25f));
    }
}
