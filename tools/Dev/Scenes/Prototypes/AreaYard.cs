/*
 * Draws an L-shaped area with a closed line of beads and ties the space key to a scatter of 300
 * small golden blocks, built as one mesh.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>An L-shaped <see cref="Area"/> that is sown with the points it gives.</summary>
public sealed class AreaYard : PrototypeYard
{
    const int Handful = 300;

    public override string Name => "prototype-area";

    protected override string Caption => "Space sows the area with random points, evenly.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 6);
        var area = scene.Add("Area").Add(new Area
        {
            Corners = [new(-4, 0, -4), new(4, 0, -4), new(4, 0, -2), new(0, 0, -2), new(0, 0, 4), new(-4, 0, 4)],
        });
        // The first corner is repeated at the end so that the outline closes.
        AddBeads(scene, [.. area.Corners, area.Corners[0]]);
        // Each press adds a new model and leaves the earlier ones in place.
        OnSpace(scene, () => AddModel(scene, "Seeds", Vector3.Zero, m =>
        {
            foreach (var point in Area.SamplePositions(area, Handful))
                m.At(point).Paint(Palette.Gold).Block(0.14f, 0.2f, 0.14f);
        }));
    }
}
