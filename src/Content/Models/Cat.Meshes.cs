/*
 * Builds the meshes of one cat from its own colours and proportions. Each is made at its first
 * read and kept by that cat, so what it is made from must be set before then. The body is a
 * painted coat with snout and finery added, while eyes, ears, paws and tail are meshes of their
 * own, and the laughing face has one too.
 */
namespace Tumblecat.Content.Models;

public sealed partial class Cat
{
    static readonly Color Pink = Color.Hex(0xFFA9BC);

    Mesh BodyMesh => field ??= MeshBuilder.Make(m =>
    {
        // Markings go on first and the pink spots over them; the coat is built only when both are
        // done.
        var coat = new Coat(Fur);
        Markings(coat.Over());
        m.Append(coat.Over().Spots(Color.Lerp(Pink, Fur, 0.15f), 42, -10, 8, 5).Build());
        AddSnout(m.Smooth);
        Finery(m.Smooth);
    });

    Mesh EyeMesh => field ??= MeshBuilder.Make(m =>
    {
        var eye = m.Glowing.Scale(1, 1.2f, 0.3f).Turn(90, 0, 0);
        eye.Paint(Palette.Ink).Dome(0.094f, 14);
        // The domes grow smaller as they are raised, so each leaves a rim of the one beneath. The
        // shade is half way at z = 0 and reaches its ends near z = -0.07 and 0.07.
        eye.At(0, 0.025f, 0).Wash(point => Color.Lerp(Iris.Shaded(0.75f), Iris.Shaded(1.15f), point.Z * 7 + 0.5f))
            .Dome(0.082f, 14);
        eye.At(0, 0.07f, -0.006f).Scale(0.9f, 1, 1).Paint(0x1E1B33).Dome(0.062f, 12);
        var glint = m.Glowing.At(0, 0, 0.042f).Turn(90, 0, 0);
        glint.At(0.027f, 0, -0.042f).Disc(0.03f, 10);
        glint.At(-0.028f, 0, 0.04f).Disc(0.014f, 6);
    });

    /// <summary>Eyes shut tight with joy, and an open mouth.</summary>
    Mesh LaughMesh => field ??= MeshBuilder.Make(m =>
    {
        // Seven points from -78 to 78 degrees make an arch, highest in the middle, for a shut eye.
        var arc = Enumerable.Range(-3, 7)
            .Select(i => new Vector3(Calc.Sin(i * 26) * 0.08f, Calc.Cos(i * 26) * 0.075f - 0.04f, 0.008f)).ToArray();
        foreach (var side in m.BothSides)
            side.At(EyePlace(1)).Glowing.Paint(Whiskers).Tube(0.017f, 4, arc);
        var mouth = m.At(Coat.Place(0, -27)).Smooth.Scale(1, 1, 0.4f);
        mouth.Paint(0x8A3550).Sphere(0.085f, 10);
        mouth.At(0, -0.035f, 0.045f).Paint(Pink).Sphere(0.05f, 8);
    });

    Mesh LeftEarMesh => field ??= Ear(-1, Ears.Left);
    Mesh RightEarMesh => field ??= Ear(1, Ears.Right);
    Mesh PawMesh => field ??= MeshBuilder.Make(m =>
        m.At(0, 0.02f, -0.02f).Scale(1, 1.15f, 0.7f).Smooth.Paint(Paws).Sphere(0.1f, 8));

    Mesh TailMesh => field ??= MeshBuilder.Make(m =>
    {
        Vector3[] spine =
            [new(0, 0, -0.05f), new(0, 0.01f, 0.08f), new(0, 0.09f, 0.17f), new(0.01f, 0.2f, 0.19f), new(0.04f, 0.3f, 0.16f)];
        // The radius grows from 0.05 to 0.07 toward the tip, and the ball of 0.071 then covers the
        // open end.
        m.Smooth.Paint(point => point.Y > 0.2f ? Tail.Tip : Tail.Root)
            .Tube(share => (0.05f + share * 0.02f) * TailThickness, 7, spine);
        m.At(spine[^1]).Smooth.Paint(Tail.Tip).Sphere(0.071f * TailThickness, 8);
    });

    Mesh Ear(int sign, Color color) => MeshBuilder.Make(m =>
    {
        // Undoing the rotation of the ear's place first lets the lean be given from upright; the
        // sign mirrors it for the other ear.
        var upright = m.Turn(EarPlace(sign).Rotation.Inverted).Turn(12, sign * 14, sign * -24).Scale(1, EarHeight, 0.55f);
        upright.Smooth.Paint(point => point.Z > MathF.Abs(point.X) * 1.2f && point.Y < 0.19f ? Pink : color)
            .Lathe(16, (0.19f, -0.1f), (0.165f, 0.04f), (0.088f, 0.19f), (0.035f, 0.255f), (0, 0.27f));
    });

    void AddSnout(MeshBuilder m)
    {
        m.At(Coat.Place(0, -8)).At(0, 0, 0.04f).Scale(1.2f, 1, 0.8f).Paint(Nose)
            .Lathe(8, (0, -0.036f), (0.04f, 0.004f), (0.034f, 0.024f), (0, 0.03f));
        m.At(Coat.Place(0, -23)).Scale(1, 1, 0.6f).Paint(0xE86F88).Sphere(0.045f, 8);
        foreach (var side in m.BothSides)
        {
            side.At(Coat.Place(8.5f, -15.5f)).Scale(1.15f, 0.88f, 0.65f).Paint(Muzzle).Sphere(0.08f, 10);
            for (var i = -1; i <= 1; i++)
            {
                side.At(Coat.Place(19, -16 + i * 2.5f, i * 17 + 3)).Paint(Whiskers)
                    .Tube(share => 0.008f - share * 0.004f, 3, new(0, 0, 0.015f), new(0.15f, 0.008f, 0.02f),
                        new(0.3f, -0.005f, 0));
            }
        }
    }
}
