using Tumblecat.Content.Models;

namespace Tumblecat.Content.Scenes;

/// <summary>The garden where the cats live. It is loaded with the lobby and stays hidden until it is opened.</summary>
public static class InventoryScene
{
    static readonly Vector3 Eye = new(0, 6, -10);

    public static void Build(Scene scene)
    {
        var theme = Theme.Meadow;
        scene.Atmosphere = theme.Atmosphere;
        scene.Add("Camera", Eye, Quaternion.Facing(-Eye)).Add(new Camera { Priority = 1 });
        scene.Add("Garden").AddPart("Ground", MeshBuilder.Make(m => Islet.Model(m, theme, radius: 3.5f)));
    }
}
