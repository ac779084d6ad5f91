namespace Tumblecat.Content.Kit;

public sealed partial class Cube
{
    /// <summary>As high above the ground as a wall, so that a wall that runs into it meets it flush.</summary>
    const float StoneHeight = 1;

    /// <summary>How far back along each edge from where its rounding begins.</summary>
    const float StoneReach = 0.6f;

    const float StoneBevel = 0.08f, StoneJoint = 0.06f;

    /// <summary>Facets to each eighth of a turn round the stone's rounding.</summary>
    const int StoneSteps = 3;

    /// <summary>
    /// Caps one of its corners with dressed stone, shaped like the corner of a larger cube, that runs a little way along
    /// all three edges. Nothing rolls over the corner, and walls and fences that end there end against the stone.
    /// </summary>
    /// <param name="toward">A direction from the centre, along the cube's own axes, that leaves through the corner.</param>
    public SceneObject CornerStone(Vector3 toward)
    {
        var signs = new Vector3(MathF.Sign(toward.X), MathF.Sign(toward.Y), MathF.Sign(toward.Z));
        if (signs.X * signs.Y * signs.Z == 0)
            throw new ArgumentException("Leaves through an edge or a face, not a corner.", nameof(toward));

        var corner = core * signs;
        var mesh = MeshBuilder.Make(m => AddCornerStone(m.At(corner).Scale(signs.X, signs.Y, signs.Z), Masonry.Tones(Theme)));
        var stone = Centre.AddFading("Corner stone", mesh);
        stone.Add(new HullCollider { Mesh = mesh, Material = Masonry.Springy });
        for (var axis = 0; axis < 3; axis++)
        {
            var onFace = Vector3.Axis(axis) * Rounding + (Vector3.Axis(axis) - Vector3.One) * StoneReach / 2;
            Level.Dressing.Claim(World * (corner + onFace * signs), StoneReach);
        }
        return stone;
    }

    /// <summary>
    /// The stone on the corner whose faces look along +x, +y and +z, from that corner of the core. Its top stands off the
    /// rounded surface by the stone's height, and it is cut square across the three edges.
    /// </summary>
    static void AddCornerStone(MeshBuilder m, (Color Light, Color Dark) tones)
    {
        // The cuts reach down below the flat facets that the cube's own rounding is drawn with, so that no gap shows.
        const float Outer = Rounding + StoneHeight, Sunk = Rounding - 0.1f, Brim = Outer - StoneBevel, Cut = -StoneReach;
        var mortar = tones.Dark.Shaded(0.85f);

        // Places on the faces of a box round the corner, from the cut on, where the rounding's facets begin and end. The
        // bevel's inner line is given twice, to crease the light there, and a joint runs just short of the rounding.
        float[] lines =
        [
            Cut, Cut + StoneBevel, Cut + StoneBevel, -StoneJoint, 0,
            .. Enumerable.Range(1, StoneSteps).Select(i => Outer * MathF.Tan(MathF.PI / 4 * i / StoneSteps)),
        ];
        var joint = Array.IndexOf(lines, -StoneJoint);

        // The top is laid as a square stone on each face, a curved one along each edge and a round one on the tip, with
        // the edges' stones dark between the light ones.
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Vector3.Axis((axis + 1) % 3), Vector3.Axis((axis + 2) % 3));
            m.Smooth.Sheet(
                lines.Length - 1,
                lines.Length - 1,
                (column, row) =>
                {
                    var (across, along) = (lines[column], lines[row]);
                    var isBevelled = across == Cut || along == Cut;
                    return Offset(Vector3.Axis(axis) * Outer + v * across + u * along, isBevelled ? Brim : Outer);
                },
                (column, row) => column == joint || row == joint ? mortar : column < joint == row < joint ? tones.Light : tones.Dark);
        }

        // Each cut shows as a band from below the ground to the bevel, laid in two courses like a wall: the upper course is
        // dark under a light stone of the top, and light under a dark one.
        var path = lines.Select(along => (Out: Outer, Along: along))
            .Concat(lines.Reverse().Skip(1).Select(along => (Out: along, Along: Outer))).ToArray();
        var middle = (Rounding + Brim) / 2;
        float[] courses = [Sunk, middle - StoneJoint / 2, middle + StoneJoint / 2, Brim];
        for (var axis = 0; axis < 3; axis++)
        {
            var (cut, outward, along) = (Vector3.Axis(axis) * Cut, Vector3.Axis((axis + 2) % 3), Vector3.Axis((axis + 1) % 3));
            m.Smooth.Sheet(
                path.Length - 1,
                courses.Length - 1,
                (column, row) => cut + Offset(outward * path[column].Out + along * path[column].Along, courses[row]),
                (column, row) => PaintOfCut(Math.Min(column, path.Length - 2 - column), row));
        }

        // The cells of a cut are counted from its nearer end: a stone for the straight run, then one round the edge.
        Color PaintOfCut(int fromEnd, int row)
        {
            if (fromEnd == joint || row == 1)
                return mortar;
            var (stone, course) = (fromEnd < joint ? 0 : 1, row / 2);
            return (stone + course) % 2 == 0 ? tones.Light : tones.Dark;
        }

        // The point that lies a distance out from the core's corner, or from its edges and faces, towards a point on the box.
        static Vector3 Offset(Vector3 onBox, float distance)
        {
            var inner = Vector3.Min(onBox, Vector3.Zero);
            return inner + (onBox - inner).Normalized * distance;
        }
    }
}
