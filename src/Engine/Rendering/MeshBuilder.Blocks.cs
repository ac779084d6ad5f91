namespace Tumblecat.Engine.Rendering;

public sealed partial class MeshBuilder
{
    static readonly (float U, float V)[] SquareCorners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <inheritdoc cref="Block(Vector3, float, Faces)"/>
    public MeshBuilder Block(float x, float y, float z, float bevel = 0, Faces without = Faces.None) =>
        Block(new Vector3(x, y, z), bevel, without);

    /// <summary>A box round the origin with its edges cut off. It ends square and open where a face is left out.</summary>
    public MeshBuilder Block(Vector3 size, float bevel = 0, Faces without = Faces.None)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            Vector3 Signs(float along, float signU, float signV) =>
                Vector3.Axis(axis) * along + Vector3.Axis(u) * signU + Vector3.Axis(v) * signV;

            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                if (!IsOpen(axis, side))
                    AddOutward([.. SquareCorners.Select(corner => Corner(Signs(side, corner.U, corner.V), axis))]);
            }
            foreach (var (signU, signV) in SquareCorners)
            {
                var (low, high) = (Signs(-1, signU, signV), Signs(1, signU, signV));
                if (!IsOpen(u, signU) && !IsOpen(v, signV))
                    AddOutward([Corner(low, u), Corner(high, u), Corner(high, v), Corner(low, v)]);
                if (axis == 0)
                    AddCorners(low, high);
            }
        }
        return this;

        bool IsOpen(int axis, float side) => ((int)without >> (axis * 2 + (side > 0 ? 1 : 0)) & 1) != 0;

        // Where the face across an axis comes nearest to one of the box's eight corners.
        Vector3 Corner(Vector3 signs, int faceAxis)
        {
            var reach = size / 2;
            for (var axis = 0; axis < 3; axis++)
            {
                if (axis != faceAxis && !IsOpen(axis, Vector3.Dot(signs, Vector3.Axis(axis))))
                    reach -= Vector3.Axis(axis) * bevel;
            }
            return reach * signs;
        }

        void AddCorners(params ReadOnlySpan<Vector3> corners)
        {
            foreach (var signs in corners)
            {
                if (!IsOpen(0, signs.X) && !IsOpen(1, signs.Y) && !IsOpen(2, signs.Z))
                    AddOutward([Corner(signs, 0), Corner(signs, 1), Corner(signs, 2)]);
            }
        }
    }

    /// <summary>A flat shape in the xy plane that faces -z. Its outline may be concave and may run either way round.</summary>
    public MeshBuilder Plate(params ReadOnlySpan<Vector2> outline)
    {
        var left = Outline.Clockwise(outline);
        while (left.Count >= 3)
        {
            var ear = Outline.FindEar(left);
            var (before, after) = (left[(ear + left.Count - 1) % left.Count], left[(ear + 1) % left.Count]);
            Polygon(new(before, 0), new(left[ear], 0), new(after, 0));
            left.RemoveAt(ear);
        }
        return this;
    }

    /// <summary>An outline in the xy plane, given a depth that lies evenly on both sides of it.</summary>
    public MeshBuilder Extrude(float depth, params ReadOnlySpan<Vector2> outline) =>
        Sweep(outline, [new Pose(Vector3.Back * depth / 2), new Pose(Vector3.Forward * depth / 2)]);

    void AddOutward(Span<Vector3> corners)
    {
        var (middle, facing) = Measure(corners);
        if (Vector3.Dot(middle, facing) < 0)
            corners.Reverse();
        Polygon(corners);
    }
}
