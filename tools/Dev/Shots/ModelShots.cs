/*
 * Lays out the game's models in small studio scenes and photographs them, one section after
 * another. Each section first calls OpenStudio, which loads a new scene with camera, sun and
 * checkered floor, and then fills it through Arrange, which adds to whatever stage is active. Bare
 * meshes are wrapped by Show before they can be arranged. Sections share nothing but these
 * helpers, so a new one can be added without touching the others.
 */
using Tumblecat.Content;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Shots;

/// <summary>A gallery of every model, trail and effect.</summary>
public sealed class ModelShots : ShotScript
{
    public override string Name => "models";

    public override void Play(ShotDriver game)
    {
        ShowCats(game);
        ShowThings(game);
        foreach (var theme in Theme.All)
            ShowWorld(game, theme);
        ShowTrails(game);
        ShowEffects(game);
    }

    static void ShowCats(ShotDriver game)
    {
        OpenStudio(Theme.Meadow, from: new(0, 4.6f, -7.5f), at: new(0, 0.5f, 0));
        var cats = Arrange([.. Cats.All.Select(cat => cat.Model())], columns: 4, spacing: new(1.6f, 2.8f), height: Cat.Radius);
        game.Frames();
        game.Take("cats");
        cats.ForEach(cat => cat.Get<Animator>().Play("cheer"));
        game.Seconds(0.3f);
        game.Take("cats-cheering");
        cats.ForEach(cat => cat.Get<Animator>().Play("idle"));
        cats.ForEach(cat => cat.Transform.LocalEuler = new Vector3(0, 35, 0));
        game.Take("cats-behind");

        // Zip pairs each cat with the model standing for it, as both lists keep the order of
        // Cats.All. The whole model is hidden and its pieces take its spot, pushed apart to 1.6
        // times their distance from the middle.
        foreach (var (cat, whole) in Cats.All.Zip(cats))
        {
            whole.SetActive(false);
            var pieces = Stage.Active.Add(cat.Pieces());
            pieces.Transform.Pose = new Pose(whole.Transform.Position + Vector3.Up * 0.2f, Quaternion.FromEuler(0, 200, 0));
            foreach (var piece in pieces.Transform.Children)
                piece.LocalPosition *= 1.6f;
            pieces.SetActive(true);
        }
        game.Take("cats-in-pieces");
    }

    static void ShowThings(ShotDriver game)
    {
        OpenStudio(Theme.Meadow, from: new(0, 6.5f, -11.5f), at: new(0, 0.9f, 0));
        // The second chest and the second rooster are kept in variables because they are animated
        // below, beside copies that stay at rest.
        var (reached, locked, chest, rooster) = (new FlagModel(), new FlagModel(), Chest.Model(), Rooster.Model());
        reached.Paint(Palette.Teal);
        locked.Lock.SetActive(true);
        Arrange([new FlagModel().Root, reached.Root, locked.Root], columns: 3, spacing: new(3, 0), depth: 2.6f);
        Arrange([Rooster.Model(), rooster, Pig.Model(), Chest.Model(), chest], columns: 5, spacing: new(1.7f, 0), depth: -0.2f);
        Mesh[] floating = [Items.Coin, Items.Gem, Items.Energy, Items.Arrow];
        Arrange([Show(Items.Pin), Show(Items.Can), .. floating.Select(mesh => Show(mesh, 0.5f))], 6, new(1.3f, 0), depth: -2.6f);
        chest.Get<ClipPlayer>().Play("open");
        rooster.Get<Animator>().Play("fly");
        rooster.Transform.LocalEuler = new Vector3(0, 120, 0);
        game.Seconds(1.05f);
        game.Take("things");
    }

    static void ShowWorld(ShotDriver game, Theme theme)
    {
        OpenStudio(theme, from: new(0, 5.5f, -14), at: new(0, 1.7f, 0), floorDepth: 9);
        Mesh[] landmarks = theme == Theme.CanyonRuins ? [CanyonDecor.Arch] : [];
        // A theme may list a tree more than once, and Distinct keeps the row to one stand for each
        // mesh.
        Arrange([.. theme.Trees.Distinct().Concat(landmarks).Select(mesh => Show(mesh))], 6, new(2.7f, 0), depth: 2.5f);
        Arrange([.. theme.Props.Select(mesh => Show(mesh))], 6, new(1.9f, 0), depth: -1);
        Arrange([.. theme.Sprigs.Select(mesh => Show(mesh))], 6, new(0.9f, 0), depth: -3.2f);
        Arrange([.. Enumerable.Range(0, 3).Select(shape => Clouds.Make(shape, theme))], 3, new(14, 0), height: -3, depth: 50,
            heading: 80);
        game.Frames();
        game.Take(theme.Name.ToLowerInvariant());
    }

    static void ShowTrails(ShotDriver game)
    {
        OpenStudio(Theme.Meadow, from: new(0, 14, -17), at: Vector3.Zero, floorDepth: 16);
        // One column gives each trail a row of its own. Cats are taken by the trail's index, so
        // there must be at least as many cats as trails.
        var cats = Arrange([.. Trails.All.Select((_, i) => Cats.All[i].Model())], columns: 1, spacing: new(0, 2.2f), Cat.Radius);
        foreach (var (cat, trail) in cats.Zip(Trails.All))
        {
            cat.Transform.Position += Vector3.Left * 6;
            cat.AddChild(trail.Make());
            // The run goes from x = -6 to 6 at an even speed within a second. The picture at 0.95
            // seconds catches the cats near x = 5.4, still moving, with their trails drawn out
            // behind them.
            cat.Transform.TweenLocalX(6, seconds: 1).Eased(Ease.Linear);
        }
        var dots = new LineRenderer { Width = 0.2f, DotSpacing = 0.6f, Material = Material.Plain, CastsShadow = true };
        dots.Points.AddRange(Enumerable.Range(0, 13).Select(i => new Vector3(i - 6, 0.5f + Calc.Sin(i * 15), 7)));
        Stage.Active.Add("Dots").Add(dots);
        game.Seconds(0.95f);
        game.Take("trails");
    }

    static void ShowEffects(ShotDriver game)
    {
        OpenStudio(Theme.Meadow, from: new(0, 20, -28), at: new(0, 0.5f, 0), floorDepth: 28);
        // Reflection finds the public properties of Particles, so a new effect joins the gallery
        // by itself. A property of another type would fail the cast.
        var templates = typeof(Particles).GetProperties().Select(property => (SceneObject)property.GetValue(null)!);
        // Copies are arranged, which leaves the shared templates unmoved.
        Arrange([.. templates.Select(template => template.Copy())], columns: 6, spacing: new(3.8f, 5), height: 0.5f);
        game.Seconds(0.2f);
        game.Take("effects");
        game.Seconds(0.3f);
        game.Take("effects-later");
    }

    /// <summary>
    /// The load has to be finished when this returns, because callers add to Stage.Active straight
    /// away. Dividing by 2f keeps the half of an odd depth: with a floorDepth of 9, z runs from
    /// -4.5.
    /// </summary>
    static void OpenStudio(Theme theme, Vector3 from, Vector3 at, int floorDepth = 12) =>
        Stage.LoadNow(new SceneRecipe("Studio", scene =>
    {
        scene.Atmosphere = theme.Atmosphere;
        scene.Add("Camera", from, Quaternion.Facing(at - from)).Add<Camera>().FieldOfView = 28;
        scene.Add("Sun", Vector3.Zero, Quaternion.FromEuler(48, 32, 0)).Add<Light>().Color = theme.Sunlight;
        scene.Add(Show(MeshBuilder.Make(m => m.Sheet(
            40,
            floorDepth,
            (x, z) => new Vector3(x - 20, 0, z - floorDepth / 2f),
            (x, z) => Checker(x is >= 19 and < 22 ? theme.Lane : theme.Ground, x + z)))));
    }));

    /// <summary>
    /// The caller passes x + z, whose parity flips from each tile to its neighbour and so makes the
    /// checkered pattern.
    /// </summary>
    static Color Checker((Color Light, Color Dark) tones, int tile) => tile % 2 == 0 ? tones.Light : tones.Dark;

    static SceneObject Show(Mesh mesh, float height = 0)
    {
        var stand = new SceneObject("Stand");
        stand.AddPart("Model", mesh, Vector3.Up * height);
        return stand;
    }

    /// <summary>
    /// Centres the grid on x = 0 and z = depth, with later rows nearer to the camera. Six things in
    /// four columns give a middle of (1.5, 0.5); index 5 is column 1, row 1, so with a spacing of
    /// (1.6, 2.8) it stands at x = -0.8 and z = depth - 1.4. The last row is not centred anew when
    /// it is short, and an empty list comes back unchanged.
    /// </summary>
    static List<SceneObject> Arrange(
        List<SceneObject> things, int columns, Vector2 spacing, float height = 0, float depth = 0, float heading = 192)
    {
        var middle = new Vector2(Math.Min(columns, things.Count) - 1, (things.Count - 1) / columns) / 2;
        foreach (var (index, thing) in things.Index())
        {
            var place = (new Vector2(index % columns, index / columns) - middle) * spacing;
            thing.Transform.Pose = new Pose(new Vector3(place.X, height, depth - place.Y), Quaternion.FromEuler(0, heading, 0));
            Stage.Active.Add(thing);
        }
        return things;
    }
}
