/*
 * Makes the fixed frames and the moving caps of floor switches, along with the pad and sign of a
 * crate's slot. Frames and caps are separate meshes that share the size constants, so a cap keeps
 * fitting its frame when a constant changes. SlotSign is built anew for each colour; the others
 * are built once and shared.
 */
namespace Tumblecat.Content.Models;

/// <summary>Things that are set into the floor. Caps are white, to be coloured by their state, and lie on their origin.</summary>
public static class SwitchModels
{
    public const float ButtonRadius = 0.62f, PlateSize = 2, SlotRadius = 1.05f;

    static readonly Color Slate = Color.Hex(0x6F6A96);

    public static Mesh ButtonSocket => field ??= MeshBuilder.Make(m =>
    {
        // These radii are written out, not derived: the well of 0.64 leaves a gap of 0.02 round a
        // cap of ButtonRadius, so change them together.
        m.Paint(Slate).Lathe(20, (0.88f, -0.05f), (0.88f, 0.03f), (0.8f, 0.07f), (0.66f, 0.07f), (0.64f, 0.01f), (0, 0.01f));
        foreach (var side in m.Around(6))
            side.At(0, 0.06f, 0.75f).Paint(Palette.Cream).Dome(0.045f, 5);
    });

    public static Mesh ButtonCap => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Lathe(20, (ButtonRadius, -0.2f), (ButtonRadius, -0.07f), (0.58f, -0.02f), (0.5f, 0), (0.5f, 0), (0, 0));
        // Grey on the white cap, so the paw stays darker than whatever colour tints it.
        m.At(0, 0.006f, 0.17f).Turn(90, 0, 0).Paint(Color.White.Shaded(0.68f)).Paw();
    });

    public static Mesh PlateFrame => field ??= MeshBuilder.Make(m =>
    {
        // Each bar is shifted sideways by half its thickness and runs from -1 to 1.16, so it fills
        // one corner and leaves the other to its neighbour.
        foreach (var side in m.Around(4))
            side.At(0.08f, 0, PlateSize / 2 + 0.08f).Paint(Slate).Block(PlateSize + 0.16f, 0.1f, 0.16f, 0.025f);
    });

    /// <summary>It bears the sign of a weight.</summary>
    public static Mesh PlateCap => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, -0.08f, 0).Block(PlateSize - 0.04f, 0.16f, PlateSize - 0.04f, 0.05f, Faces.Bottom);
        var sign = m.At(0, 0.006f, 0).Turn(90, 0, 0).Paint(Color.White.Shaded(0.62f));
        sign.Plate(new(-0.36f, 0.25f), new(0.36f, 0.25f), new(0.56f, -0.55f), new(-0.56f, -0.55f));
        // Flattened to a twentieth, the torus becomes a thin ring, the weight's handle.
        sign.At(0, 0.38f, 0).Turn(90, 0, 0).Scale(1, 0.05f, 1).Torus(0.17f, 0.12f, 12, 4);
    });

    public static Mesh SlotPad => field ??= MeshBuilder.Make(m =>
        m.Paint(Slate).Lathe(20, (SlotRadius, -0.05f), (SlotRadius, 0.02f), (SlotRadius - 0.06f, 0.035f), (0, 0.035f)));

    /// <summary>The outline of a crate, with arrows that point at it.</summary>
    public static Mesh SlotSign(Color color) => MeshBuilder.Make(m =>
    {
        // The height of 0.035 is the top of SlotPad, so the sign lies on the pad.
        foreach (var side in m.At(0, 0.035f, 0).Glowing.Paint(color).Around(4))
        {
            side.At(0, 0, 0.42f).Block(0.94f, 0.02f, 0.1f);
            side.At(0, 0.01f, 0.74f).Turn(90, 0, 0).Plate(new(-0.22f, 0.14f), new(0.22f, 0.14f), new(0, -0.14f));
        }
    });
}
