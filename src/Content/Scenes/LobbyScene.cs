/*
 * Builds a still picture of the lobby behind a menu. Build sets the air, the camera and the sun
 * from the meadow theme, then adds the home islet with the cat, two smaller islets, the clouds and
 * the canvas. The islets are each modelled into a single mesh. The cat is a child of the home
 * object, so it follows if that is moved.
 */
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Scenes;

/// <summary>Where the player arrives: the cat on its home lane among the clouds, under the game's title.</summary>
public static class LobbyScene
{
    /// <summary>
    /// LaneStart is where the cat sits along z, at the near end of the lane, facing the pins that
    /// begin at z = 2.
    /// </summary>
    const float LaneStart = -2.6f, CatScale = 1.9f, PinSpacing = 0.62f;

    static readonly Vector3 Eye = new(-9.2f, 5.2f, -11.2f), LookedAt = new(0, 1.1f, 0);

    /// <summary>
    /// The index of a place also picks the cloud's shape, so a further place asks Clouds.Make for a
    /// further shape.
    /// </summary>
    static readonly (Vector3 Position, float Scale)[] CloudPlaces =
    [
        (new(-4, 1.5f, 34), 1.2f), (new(34, 0.5f, 10), 1.1f), (new(-8, -9, 15), 1.4f),
        (new(14, -11, -2), 1.5f), (new(24, -12, 28), 1.6f), (new(-22, -3, 26), 1.2f), (new(30, -5, -10), 1.3f),
    ];

    public static void Build(Scene scene)
    {
        var theme = Theme.Meadow;
        scene.Atmosphere = theme.Atmosphere;
        scene.Add("Camera", Eye, Quaternion.Facing(LookedAt - Eye)).Add(new Camera { FieldOfView = 42 });
        scene.Add("Sun", rotation: Quaternion.FromEuler(48, 5, 0)).Add(new Light { Color = theme.Sunlight });

        var home = scene.Add("Home");
        home.AddPart("Island", MeshBuilder.Make(m => ModelHome(m, theme)));
        AddCat(home);
        AddNeighbour(scene, Theme.OrchardCoast, new Vector3(-4, -2.5f, 17));
        AddNeighbour(scene, Theme.Frost, new Vector3(17, -3, 1));
        AddClouds(scene, theme);
        AddMenu(scene);
        Toast.AddTo(scene);
    }

    static void ModelHome(MeshBuilder m, Theme theme)
    {
        Islet.Model(m, theme, radius: 4.5f, isLane: (x, _) => Math.Abs(x) <= 1);
        // Nine blocks of length 1 line each side from -4.5 to 4.5, the full width of the islet. A
        // negative odd z leaves -1, which is not 0 either, so the colours alternate across the
        // middle.
        for (var z = -4; z <= 4; z++)
        {
            foreach (var side in m.BothSides)
                side.At(1.5f, 0.06f, z).Paint(z % 2 == 0 ? Palette.Coral : Palette.Cream).Block(0.22f, 0.2f, 1, bevel: 0.06f);
        }
        // Four rows make the usual ten pins with the single one nearest the cat. Row 3 stands at
        // -0.93, -0.31, 0.31 and 0.93.
        for (var row = 0; row < 4; row++)
        {
            for (var pin = 0; pin <= row; pin++)
                m.At((pin - row / 2f) * PinSpacing, 0, 2 + row * PinSpacing).Append(Items.Pin);
        }
        // The plants stand at least 2.9 from the middle, outside the lane and its kerbs at 1.5.
        m.At(3, 0, 2.6f).Append(MeadowDecor.Pine);
        m.At(3.7f, 0, 0.4f).Append(MeadowDecor.BlossomTree);
        m.At(3, 0, -2.6f).Scale(0.8f).Append(MeadowDecor.Pine);
        m.At(-3.1f, 0, 2.9f).Append(MeadowDecor.AmberTree);
        m.At(-3.8f, 0, 0.9f).Append(MeadowDecor.Bush);
        m.At(-2.9f, 0, -2.8f).Append(MeadowDecor.Mushrooms);
    }

    static void AddCat(SceneObject home)
    {
        // Raising the seat by the scaled radius rests the cat on the ground instead of sinking it
        // in. A new CatScale changes height and size together.
        var seat = home.AddChild("Cat", new Vector3(0, Cat.Radius * CatScale, LaneStart), Quaternion.FromEuler(-8, 215, 0));
        seat.Transform.LocalScale = new Vector3(CatScale);
        seat.AddChild(Cats.Ginger.Model());
    }

    /// <summary>
    /// Takes the first tree and the first prop of the theme, so neither list may be empty. The
    /// islet casts no shadow on the rest of the scene.
    /// </summary>
    static void AddNeighbour(Scene scene, Theme theme, Vector3 position)
    {
        var mesh = MeshBuilder.Make(m =>
        {
            Islet.Model(m, theme, radius: 1.5f);
            m.At(0.4f, 0, 0.4f).Append(theme.Trees[0]);
            m.At(-0.8f, 0, -0.6f).Append(theme.Props[0]);
        });
        scene.Add(theme.Name, position).Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
    }

    static void AddClouds(Scene scene, Theme theme)
    {
        foreach (var (shape, (position, scale)) in CloudPlaces.Index())
        {
            // The clouds share one turn of -50 degrees and differ in shape, place and size.
            var cloud = scene.Add(Clouds.Make(shape, theme)).Transform;
            (cloud.Position, cloud.LocalEuler, cloud.LocalScale) = (position, new Vector3(0, -50, 0), new Vector3(scale));
        }
    }

    static void AddMenu(Scene scene)
    {
        var canvas = scene.Canvas("Menu", CanvasOrder.Menus);
        var title = canvas.Pill("Title", height: 168).At(Anchor.Top, y: Look.Margin);
        title.Icon(Icons.Paw, 100, Palette.Coral);
        title.Figure("Tumblecat", 116);
        // The button refers to the credits by name only, so the screen has to be added to the
        // canvas as well, as happens next.
        canvas.RoundButton("Credits", Icons.Info).AtEdge(Anchor.BottomRight).Opens(CreditScreen.ViewName);
        CreditScreen.AddTo(canvas);
    }
}
