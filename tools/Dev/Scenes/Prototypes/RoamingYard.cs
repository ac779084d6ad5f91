using Tumblecat.Content;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>A cat that a <see cref="RoamingAI"/> sends about a pen with a wall in it.</summary>
public sealed class RoamingYard : PrototypeYard
{
    static readonly Vector3 WallSize = new(1, 1, 5);

    public override string Name => "prototype-roaming";

    protected override string Caption => "The cat walks round the wall to each new golden mark, and stays in its pen.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 7);
        AddBlock(scene, "Wall", Vector3.Up * WallSize.Y / 2, WallSize, Palette.Rock);
        var mesh = new NavigationMesh { Obstacles = { Rectangle(WallSize.X, WallSize.Z) } };
        mesh.Outline.AddRange(Rectangle(11.5f, 9.5f));
        scene.Add("Walkable ground").Add(mesh);
        var pen = scene.Add("Pen").Add(new Area { Corners = [.. Rectangle(10, 8)] });
        AddBeads(scene, [.. pen.Corners, pen.Corners[0]]);

        var cat = AddCat(scene, Cats.Ginger, Vector3.Left * 3);
        cat.Add(new NavigationAgent { Mesh = mesh, Speed = 4 });
        cat.Add(new RoamingAI { RoamingArea = pen, TargetingSphere = AddMark(scene, Vector3.Zero, Palette.Gold).Transform });
    }

    static Vector3[] Rectangle(float width, float length)
    {
        var (x, z) = (width / 2, length / 2);
        return [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
    }
}
