using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Fracture;

/// <summary>A closed shape of flat convex faces, which can be cut by planes and stays closed.</summary>
internal sealed partial class Solid
{
    const float LeastVolume = 1e-6f;

    readonly List<Face> faces;

    /// <summary>Whether it has no hollows; every cut of such a solid has none either.</summary>
    readonly bool isConvex;

    Solid(List<Face> faces, bool isConvex) => (this.faces, this.isConvex) = (faces, isConvex);

    public float Volume => Weigh().Volume;

    /// <summary>The centre of mass.</summary>
    public Vector3 Middle => Weigh().Middle;

    public static Solid Of(Mesh mesh, Vector3 scale)
    {
        var batch = new MeshBatch();
        batch.AddMesh(mesh, Matrix4x4.CreateScale(scale), Color.White);
        var scaled = batch.CopyTo(new Mesh());
        List<Face> faces = new(scaled.TriangleCount);
        for (var rest = scaled.Indices; !rest.IsEmpty; rest = rest[3..])
            faces.Add(new Face([scaled.Vertices[rest[0]], scaled.Vertices[rest[1]], scaled.Vertices[rest[2]]], IsInner: false));
        return new Solid(faces, Hull.IsConvex(scaled));
    }

    /// <summary>For each site, the part of the solid that is nearer to it than to any other.</summary>
    /// <remarks>Each cell is cut on its own, so they are cut side by side: a break has to be ready within its frame.</remarks>
    public List<Solid> Divide(Vector3[] sites, Color innerColor)
    {
        var cells = new Solid[sites.Length];
        Parallel.For(0, sites.Length, i => cells[i] = CellOf(sites, i, innerColor));
        return [.. cells.Where(cell => cell.Volume > LeastVolume)];
    }

    Solid CellOf(Vector3[] sites, int index, Color innerColor)
    {
        var site = sites[index];
        // The nearest sites take away the most, which leaves little for the others to look at.
        var others = (Vector3[])sites.Clone();
        Array.Sort(others, (a, b) => Vector3.DistanceSquared(a, site).CompareTo(Vector3.DistanceSquared(b, site)));
        var cell = new Solid([.. faces], isConvex);
        var reach = cell.Reach(site);
        foreach (var other in others)
        {
            // Halfway to the other site is beyond the cell's farthest corner, and so it is for all the rest.
            if (Vector3.Distance(site, other) / 2 > reach)
                break;
            if (!(other - site).IsNearZero && cell.KeepBehind((site + other) / 2, (other - site).Normalized, innerColor))
                reach = cell.Reach(site);
        }
        return cell;
    }

    public Vector3 PointInside(Dice dice)
    {
        var bounds = Bounds.Empty;
        foreach (var face in faces)
            bounds = bounds.Including(face.Corners[0].Position).Including(face.Corners[1].Position);
        return DrawnInside(bounds.Min + bounds.Size * new Vector3(dice.Next(), dice.Next(), dice.Next()));
    }

    /// <summary>The point itself, or else the first place inside on its way to the middle.</summary>
    public Vector3 DrawnInside(Vector3 point)
    {
        var (middle, share) = (Middle, 1f);
        foreach (var face in faces)
        {
            var facet = new Facet(face.Corners[0].Position, face.Corners[1].Position, face.Corners[2].Position);
            var (depth, height) = (-facet.HeightOf(middle), facet.HeightOf(point));
            if (depth > 0 && height > 0)
                share = MathF.Min(share, depth / (depth + height));
        }
        return Vector3.Lerp(middle, point, share);
    }

    /// <summary>The faces that cuts have made, or else those that it had before, round a new origin.</summary>
    public Mesh Surface(bool isInner, Vector3 origin) => Meshed(face => face.IsInner == isInner, origin);

    /// <summary>All its faces round a new origin, for a hull collider, which need not grow a hull round them.</summary>
    public Mesh Shell(Vector3 origin)
    {
        var shell = Meshed(_ => true, origin);
        if (isConvex)
            Hull.KnowConvex(shell);
        return shell;
    }

    Mesh Meshed(Func<Face, bool> takes, Vector3 origin)
    {
        var batch = new MeshBatch();
        foreach (var face in faces)
        {
            for (var i = 0; takes(face) && i < face.Corners.Length; i++)
            {
                var index = batch.Add(face.Corners[i] with { Position = face.Corners[i].Position - origin });
                if (i >= 2)
                    batch.AddTriangle(index - i, index - 1, index);
            }
        }
        return batch.CopyTo(new Mesh());
    }

    float Reach(Vector3 point)
    {
        var farthest = 0f;
        foreach (var face in faces)
        {
            foreach (var corner in face.Corners)
                farthest = MathF.Max(farthest, Vector3.DistanceSquared(point, corner.Position));
        }
        return MathF.Sqrt(farthest);
    }

    (float Volume, Vector3 Middle) Weigh()
    {
        var apex = faces.Count > 0 ? faces[0].Corners[0].Position : Vector3.Zero;
        var (volume, moment) = (0f, Vector3.Zero);
        foreach (var (corners, _) in faces)
        {
            for (var i = 2; i < corners.Length; i++)
            {
                var (a, b, c) = (corners[0].Position - apex, corners[i - 1].Position - apex, corners[i].Position - apex);
                var cone = Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
                (volume, moment) = (volume + cone, moment + (a + b + c) * (cone / 4));
            }
        }
        return (volume, volume > 0 ? apex + moment / volume : apex);
    }

    readonly record struct Face(Vertex[] Corners, bool IsInner);
}
