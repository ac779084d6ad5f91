/*
 * Builds the object for one level on the map and wires its parts into a SelectLevelItem. The
 * meshes for the locked, open and finished states are made once, on first use, and shared by the
 * nodes. Cushion models the base that those three have in common and returns its builder, so that
 * a padlock or a star can go into the same mesh. AddTo has to create the item before the number,
 * whose digits hang on the item's base.
 */
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Scenes;

/// <summary>A level on the map: a cushion with its number or a padlock, the paw prints that lead to it, and its sign.</summary>
static class LevelNode
{
    const float Radius = 1.2f, Top = 0.5f, DigitWidth = 0.86f;

    /// <summary>Things on a node lean back by this many degrees, to face the camera.</summary>
    const float Lean = 42;

    static readonly Color Slate = Color.Hex(0x9A93B8);

    static Mesh Locked => field ??= MeshBuilder.Make(m => ModelPadlock(Cushion(m, Slate, Color.Hex(0xD9D4E6))));
    static Mesh Open => field ??= MeshBuilder.Make(m => Cushion(m, Palette.Teal, Palette.Cream));
    static Mesh Finished => field ??= MeshBuilder.Make(m => ModelStar(Cushion(m, Palette.Gold, Palette.Cream)));
    static Mesh Print => field ??= MeshBuilder.Make(m => m.At(0, 0.12f, 0).Turn(90, 0, 0).Scale(0.62f).Paint(0xA8703F).Paw());

    /// <summary>
    /// Two flat bands meet at 2.35, white inside and teal outside. Both lie well clear of the
    /// plinth, which ends at 1.34.
    /// </summary>
    static Mesh Ring => field ??= MeshBuilder.Make(m => m.At(0, 0.3f, 0).Glowing
        .Paint(Color.White).Lathe(32, (2.35f, 0), (2.12f, 0)).Paint(Palette.Teal).Lathe(32, (2.5f, 0), (2.35f, 0)));

    public static SelectLevelItem AddTo(SceneObject node, ELevel level, Theme world, IEnumerable<Pose> prints)
    {
        // The sphere is a little wider than the plinth, 1.45 against 1.34, so a touch just beside
        // the cushion still hits it.
        node.Add(new SphereCollider { Radius = 1.45f, Center = Vector3.Up * Top });
        var trail = node.AddChild("Trail");
        // The base starts out with the locked mesh, and the item holds all three to choose from.
        // The paw prints keep the order in which the poses are given.
        var item = node.Add(new SelectLevelItem
        {
            level = level,
            lockTexture = Locked,
            unlockNotPlayTex = Open,
            unlockFinishTex = Finished,
            baseTrans = node.AddPart("Base", Locked).Transform,
            selectOutline = AddFlatPart(node, "Ring", Ring, Pose.Identity),
            connectLine = trail.Add(new LevelItemConnectLine
            {
                lineItem = [.. prints.Select(pose => AddFlatPart(trail, "Print", Print, pose))],
            }),
        });
        AddNumber(item, GameUtil.GetLevelString(level));
        LevelSign.AddTo(item, world, Lean);
        return item;
    }

    static Transform AddFlatPart(SceneObject parent, string name, Mesh mesh, Pose pose)
    {
        var part = parent.AddPart(name, mesh, pose);
        part.CastsShadow = false;
        return part.Transform;
    }

    static void AddNumber(SelectLevelItem item, string number)
    {
        // "12" is split into a "1" at -0.43 and a "2" at 0.43. "7", or two signs that don't start
        // with a digit, stays whole in the middle and leaves leftNumTrans null.
        var hasTens = number.Length == 2 && char.IsDigit(number[0]);
        item.leftNumTrans = hasTens ? AddDigit(number[..1], -DigitWidth / 2) : null;
        item.rightNumTrans = hasTens ? AddDigit(number[1..], DigitWidth / 2) : AddDigit(number, 0);

        Transform AddDigit(string signs, float x) => item.baseTrans.SceneObject
            .AddPart("Digit", Numerals.Of(signs), new Pose(new Vector3(x, Top + 0.6f, -0.1f), Quaternion.FromEuler(Lean, 0, 0)))
            .Transform;
    }

    /// <summary>
    /// The cushion starts at 0.25, below the plinth's inner rim at 0.28, so no gap shows between
    /// them. Its colour rises from 0.75 of full strength there to 1 at Top.
    /// </summary>
    static MeshBuilder Cushion(MeshBuilder m, Color colour, Color plinth)
    {
        m.Smooth.Paint(plinth).Lathe(20, (Radius + 0.14f, 0), (Radius + 0.14f, 0.2f), (Radius - 0.05f, 0.28f));

        // It glows, so that its colour tells the same by night and in long shadows.
        m.Glowing.Wash(point => colour.Shaded(0.5f + 0.5f * point.Y / Top))
            .Lathe(20, (Radius - 0.05f, 0.25f), (Radius - 0.12f, 0.42f), (Radius - 0.35f, Top), (0, Top));
        return m;
    }

    static void ModelPadlock(MeshBuilder m)
    {
        var body = m.At(0, Top + 0.33f, -0.2f).Turn(Lean - 12, 0, 0);
        body.Paint(0x57507F).Block(0.95f, 0.72f, 0.36f, bevel: 0.09f);
        var steel = body.Smooth.Paint(0xEFEBF7);
        // The legs of the shackle end at 0.3, inside the body, which reaches 0.36, so their open
        // ends are hidden.
        steel.Tube(0.09f, 5, [new(0.28f, 0.3f, 0), .. Numerals.Arc(0, 0.52f, 0.28f, 0.28f, 0, 180), new(-0.28f, 0.3f, 0)]);
        // The body's front is at -0.18, and the keyhole lies 0.01 before it so as not to flicker.
        steel.At(0, 0.06f, -0.19f).Plate(Outline.Circle(0.11f, 8)).At(0, -0.14f, 0).Plate(Outline.Rectangle(0.09f, 0.2f));
    }

    /// <summary>
    /// The star leans on the front rim, clear of the number. Its bright middle sits at -0.07, just
    /// before the front of the darker star at -0.06.
    /// </summary>
    static void ModelStar(MeshBuilder m) =>
        m.At(0, 0.42f, -Radius - 0.12f).Turn(Lean, 0, 0).Paint(0xE0861C).Extrude(0.12f, Outline.Star(0.58f, 0.31f))
            .At(0, 0, -0.07f).Glowing.Paint(0xFFE66B).PuffedStar(0.44f, 0.08f);
}
