namespace Tumblecat.Engine.Fracture;

internal sealed partial class Solid
{
    /// <summary>Corners of a cut's face that stick out by less are only rounding, and are left out.</summary>
    const float LeastBulge = 1e-5f;

    readonly List<Vector3> rim = [];
    readonly List<Vertex> kept = [];

    /// <summary>Cuts off what lies in front of a plane, and closes the wound with a new face. False if nothing was.</summary>
    bool KeepBehind(Vector3 point, Vector3 normal, Color innerColor)
    {
        var plane = new Plane(normal, -Vector3.Dot(normal, point));
        rim.Clear();
        var (count, wasCut) = (0, false);
        for (var i = 0; i < faces.Count; i++)
        {
            var corners = Clip(faces[i].Corners, plane);
            wasCut |= corners != faces[i].Corners;
            if (corners is not null)
                faces[count++] = faces[i] with { Corners = corners };
        }
        faces.RemoveRange(count, faces.Count - count);

        if (Outline(rim, normal) is { Count: >= 3 } outline)
            faces.Add(new Face([.. outline.ConvertAll(corner => new Vertex(corner, normal, innerColor))], IsInner: true));
        return wasCut;
    }

    /// <summary>What is left of a face, if anything. Where its edges cross the plane is added to the rim.</summary>
    Vertex[]? Clip(Vertex[] corners, Plane plane)
    {
        var inFront = 0;
        foreach (var corner in corners)
            inFront += Plane.DotCoordinate(plane, corner.Position) > 0 ? 1 : 0;
        if (inFront == 0 || inFront == corners.Length)
            return inFront == 0 ? corners : null;

        kept.Clear();
        var from = corners[^1];
        foreach (var to in corners)
        {
            var (fromHeight, toHeight) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (fromHeight > 0 != toHeight > 0)
            {
                // Always from the kept end, so that the two faces of an edge find the very same point.
                kept.Add(toHeight > 0 ? Crossing(from, fromHeight, to, toHeight) : Crossing(to, toHeight, from, fromHeight));
                rim.Add(kept[^1].Position);
            }
            if (toHeight <= 0)
                kept.Add(to);
            from = to;
        }
        return [.. kept];
    }

    static Vertex Crossing(Vertex behind, float depth, Vertex inFront, float height)
    {
        var share = depth / (depth - height);
        return new Vertex(
            Vector3.Lerp(behind.Position, inFront.Position, share),
            Vector3.Lerp(behind.Normal, inFront.Normal, share).Normalized,
            Color.Lerp(behind.Color, inFront.Color, share));
    }

    /// <summary>The convex outline round points of a plane, wound so as to face along its normal.</summary>
    static List<Vector3>? Outline(List<Vector3> points, Vector3 normal)
    {
        if (points.Count < 3)
            return null;
        // An odd direction, along which no edge of a modelled shape is likely to have all its points level.
        var along = Quaternion.About(normal, 37) * normal.AnyPerpendicular;
        points.Sort((a, b) => Vector3.Dot(a, along).CompareTo(Vector3.Dot(b, along)));
        List<Vector3> outline = [];
        AddHalf(outline, points, normal);
        points.Reverse();
        AddHalf(outline, points, normal);
        return outline;
    }

    static void AddHalf(List<Vector3> outline, List<Vector3> points, Vector3 normal)
    {
        var first = outline.Count;
        foreach (var point in points)
        {
            while (outline.Count >= first + 2 && !Bulges(outline[^2], outline[^1], point, normal))
                outline.RemoveAt(outline.Count - 1);
            outline.Add(point);
        }
        outline.RemoveAt(outline.Count - 1);
    }

    static bool Bulges(Vector3 before, Vector3 corner, Vector3 after, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(corner - before, after - corner), normal) > LeastBulge * Vector3.Distance(before, after);
}
