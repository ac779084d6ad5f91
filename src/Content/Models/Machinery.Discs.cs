/*
 * Models discs that turn in a square stone socket, the arrows that show their turning, and a tile
 * with two faces. Socket and AddDisc both take their edge from DiscRadius and their corners from
 * Spoke, so a disc fills its hole when both get the same size. Turntable and Dial differ in the
 * colouring they pass to AddDisc and in what they lay on top. AddPointer draws the arrowheads of
 * dial, ground arrows and tile, and lifts them by Coat itself, so callers pass a builder at
 * surface level.
 */
namespace Tumblecat.Content.Models;

public static partial class Machinery
{
    /// <summary>A multiple of eight, so that the corners of a socket fall on corners of its disc.</summary>
    public const int DiscSides = 48;

    /// <summary>
    /// AddDisc needs a size above 0.9, or the ring inside the rim would get a negative radius.
    /// </summary>
    const float NarrowestLedge = 0.2f, RimWidth = 0.25f;

    public static float DiscRadius(float size) => size / 2 - NarrowestLedge;

    /// <summary>A square of dressed stone with a round hole.</summary>
    public static Mesh Socket(float size, Theme theme) => MeshBuilder.Make(m =>
    {
        var stone = Color.Lerp(theme.Rock, Palette.Cream, 0.5f);
        (bool IsOuter, float Height)[] section =
            [(false, 0), (true, 0), (true, -2 * Thickness), (false, -2 * Thickness), (false, 0)];
        // Sixteen stones of three columns alternate in tone, and each row round the section, from
        // top to hole wall, is darker by 0.05.
        m.Sheet(DiscSides, section.Length - 1, Corner, (column, row) =>
            stone.Shaded((column / 3 % 2 == 0 ? 1 : 0.94f) - 0.05f * row));

        Vector3 Corner(int column, int row)
        {
            var way = Spoke(column);
            // Dividing by the larger component stretches a unit spoke to the square's edge: for a
            // size of 4 it reaches 2 at 0 degrees and 2.83 at 45, the corner.
            var reach = section[row].IsOuter ? size / 2 / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) : DiscRadius(size);
            return way * reach + Vector3.Up * section[row].Height;
        }
    });

    /// <summary>A pinwheel, which is seen to turn from anywhere.</summary>
    public static Mesh Turntable(float size, Theme theme) => MeshBuilder.Make(m =>
    {
        AddDisc(m, size, theme, sector => sector / 4 % 2 == 0 ? Palette.Cream : Color.Lerp(Palette.Cream, Palette.Teal, 0.45f));
        m.At(0, Coat, 0).Paint(Palette.Teal).Disc(0.4f, 16);
    });

    /// <summary>Four quarters and a pointer.</summary>
    public static Mesh Dial(float size, Theme theme) => MeshBuilder.Make(m =>
    {
        // The shift by six centres the quarters on the axes: sectors 42 to 47 and 0 to 5 form the
        // one under the pointer.
        AddDisc(m, size, theme, sector =>
            (sector + 6) / 12 % 2 == 0 ? Palette.Cream : Color.Lerp(Palette.Cream, Palette.Teal, 0.25f));
        AddPointer(m.Paint(Palette.Teal), size * 0.55f);
    });

    /// <summary>Arrows on the ground that chase each other round a button, clockwise.</summary>
    public static Mesh TurnArrows => field ??= MeshBuilder.Make(m =>
    {
        const float Radius = 1.12f, Breadth = 0.2f;
        const int Corners = 7;
        foreach (var arrow in m.Paint(Palette.Teal).Around(4))
        {
            // Seven steps of 7.5 degrees sweep 52.5 of the 90 each arrow has, leaving room for its
            // head.
            arrow.At(0, Coat, 0).Sheet(Corners, 1, (column, row) => Spoke(column) * (Radius + Breadth * (row - 0.5f)));
            // The pointer faces +z when unturned, so at a spoke of 52.5 degrees it takes another
            // 90 to follow the circle.
            AddPointer(arrow.At(Spoke(Corners) * Radius).Turn(0, 90 + 360f * Corners / DiscSides, 0), 0.65f);
        }
    });

    /// <summary>Centred on the origin: teal above, bare wood beneath, and an arrow on each side.</summary>
    public static Mesh FlipTile(float size) => MeshBuilder.Make(m =>
    {
        (MeshBuilder Side, Color Field, Color Mark)[] faces =
        [
            (m, Palette.Teal, Palette.Cream),
            (m.Turn(0, 0, 180), Palette.Soil, Color.Lerp(Palette.SoilDark, Palette.Ink, 0.45f)),
        ];
        // The half turn about z swaps up and down but keeps z, so both arrows point the same way.
        foreach (var (side, field, mark) in faces)
        {
            side.At(0, Thickness / 4, 0).Paint(field).Block(size, Thickness / 2, size, Bevel, Faces.Bottom);
            var face = side.At(0, Thickness / 2, 0).Paint(mark);
            AddPointer(face, size * 0.6f);
            foreach (var corner in face.Around(4))
                corner.At(size / 2 - 0.32f, Coat, size / 2 - 0.32f).Disc(0.13f, 8);
        }
    });

    static Vector3 Spoke(int corner) => Quaternion.About(Vector3.Up, 360f * corner / DiscSides) * Vector3.Forward;

    static void AddDisc(MeshBuilder m, float size, Theme theme, Func<int, Color> paintSector)
    {
        var radius = DiscRadius(size);
        float[] rings = [0, radius - RimWidth, radius];
        // Row 0 is the field, coloured by the caller per sector; row 1 is the rim, in blocks of
        // two columns.
        m.Sheet(DiscSides, 2, (column, row) => Spoke(column) * rings[row], (column, row) =>
            row == 0 ? paintSector(column) : column / 2 % 2 == 0 ? Palette.Teal : DeepTeal);
        m.Paint(DeepTeal).Lathe(DiscSides / 2, (0, -Thickness), (radius, -Thickness), (radius, -Coat));
        AddKeel(m.At(0, -0.01f, 0), radius * 0.9f, theme);
    }

    /// <summary>
    /// The outline is one unit long, from -0.45 to 0.55, so the scale is the arrow's length and its
    /// origin lies slightly nearer the tail.
    /// </summary>
    static void AddPointer(MeshBuilder m, float length) => m.At(0, Coat, 0).Turn(90, 0, 0).Scale(length)
        .Plate(Outline.Mirrored(new(0, 0.55f), new(0.42f, 0.04f), new(0.17f, 0.04f), new(0.17f, -0.45f)));
}
