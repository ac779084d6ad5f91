/*
 * Lets a cat roam a pen with an obstacle and a region of mud. The models and the navigation mesh
 * are built separately from the same sizes, so a change to the constants alters both what is seen
 * and what is walked on. The agent gets the mesh, and the roaming component gets the pen and a
 * golden mark.
 */
using Tumblecat.Content;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>A cat that a <see cref="RoamingAI"/> sends about a pen with a wall and a patch of mud in it.</summary>
public sealed class RoamingYard : PrototypeYard
{
    /// <summary>The area number of the mud, which the cat may cross but never heads for.</summary>
    public const int Mud = 3;

    static readonly Vector3 WallSize = new(1, 1, 5);
    /// <summary>
    /// The mud spans x 1.4 to 4.6 and z -3.5 to -0.5, inside the pen and clear of the wall, which
    /// ends at x 0.5.
    /// </summary>
    static readonly Vector3 MudCentre = new(3, 0, -2), MudSize = new(3.2f, 0.04f, 3);

    public override string Name => "prototype-roaming";

    protected override string Caption =>
        "The cat walks round the wall to each golden mark, but stops at the edge of the mud.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 7);
        AddBlock(scene, "Wall", Vector3.Up * WallSize.Y / 2, WallSize, Palette.Rock);
        AddModel(scene, "Mud", MudCentre, m => m.Paint(Palette.SoilDark).Block(MudSize, bevel: 0.02f));
        var mesh = new NavigationMesh
        {
            Obstacles = { Rectangle(Vector3.Zero, WallSize.X, WallSize.Z) },
            Regions = { new NavigationRegion(Rectangle(MudCentre, MudSize.X, MudSize.Z), Mud) },
        };
        // The walkable ground reaches 0.75 beyond the pen on each side, so the pen's edge is not
        // the mesh's edge.
        mesh.Outline.AddRange(Rectangle(Vector3.Zero, 11.5f, 9.5f));
        scene.Add("Walkable ground").Add(mesh);
        var pen = scene.Add("Pen").Add(new Area { Corners = [.. Rectangle(Vector3.Zero, 10, 8)] });
        AddBeads(scene, [.. pen.Corners, pen.Corners[0]]);

        var cat = AddCat(scene, Cats.Ginger, Vector3.Left * 3);
        cat.Add(new NavigationAgent { Mesh = mesh, Speed = 4 });
        cat.Add(new RoamingAI { RoamingArea = pen, TargetingSphere = AddMark(scene, Vector3.Zero, Palette.Gold).Transform });
    }

    /// <summary>
    /// Gives the corners in order round the centre without repeating the first: 10 by 8 gives x ±5
    /// and z ±4.
    /// </summary>
    static Vector3[] Rectangle(Vector3 centre, float width, float length)
    {
        var (x, z) = (width / 2, length / 2);
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
        return [.. corners.Select(corner => centre + corner)];
    }
}
