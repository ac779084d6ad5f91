/*
 * Builds a rounded box as a smaller core box grown outward by the rounding radius. The constructor
 * sets up gravity and colliders, while the mesh waits for Model, which hands the cutting lines of
 * each axis to Chequer. Surface maps a point onto the rounded shape, and TonesAt colours the
 * result by how far its up direction leans from an axis.
 */
namespace Tumblecat.Content.Kit;

/// <summary>A box with rounded edges, rolled on on all six faces.</summary>
public sealed partial class Cube : RoundGround
{
    /// <summary>The radius of its edges.</summary>
    const float Rounding = 1;

    const int Cuts = 2;

    readonly Vector3 core;

    internal Cube(Spot centre, Vector3 size) : base(centre, "Cube", new BoxGravity
    {
        boundaryDistance = size / 2,
        shrinkDistance = Rounding,
        fallOffDistance = Rounding + Reach,
    })
    {
        core = size / 2 - new Vector3(Rounding);
        for (var axis = 0; axis < 3; axis++)
        {
            // Each box reaches full size along one axis only: a size of 6 gives 4 by 4 by 6,
            // leaving edges and corners to the capsules.
            SceneObject.Add(new BoxCollider { Size = 2 * (core + Vector3.Axis(axis) * Rounding) });
            AddEdgesAlong(axis);
        }
    }

    internal override void Model() => Renderer.Mesh = Chequer(Lines, Cuts);

    private protected override Footing Surface(Vector3 point)
    {
        // The offset from the nearest core point gives the way up, so a point inside the core,
        // which Clamp leaves unchanged, has no direction.
        var inner = Vector3.Clamp(point, -core, core);
        var up = (point - inner).Normalized;
        return new Footing(inner + up * Rounding, up);
    }

    /// <summary>Bare soil along the edges sets the faces apart.</summary>
    private protected override (Color Light, Color Dark) TonesAt(Footing middle)
    {
        // The components of a unit vector sum to 1 along an axis and to about 1.41 halfway round
        // an edge.
        var isOnFace = Vector3.Dot(Vector3.Abs(middle.Up), Vector3.One) < 1.01f;
        return isOnFace || Level.Dressing.IsPaved(World * middle.Point) ? base.TonesAt(middle) : Theme.Soil;
    }

    void AddEdgesAlong(int axis)
    {
        var lying = Quaternion.FromTo(Vector3.Up, Vector3.Axis(axis));
        foreach (var (u, v) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            // The height takes in the round caps, whose centres fall on the core's corners, so the
            // caps also round those off.
            SceneObject.AddChild("Edge", core * new Vector3 { [(axis + 1) % 3] = u, [(axis + 2) % 3] = v }, lying)
                .Add(new CapsuleCollider { Radius = Rounding, Height = 2 * (core[axis] + Rounding) });
        }
    }

    float[] Lines(int axis)
    {
        var cells = Math.Max((int)MathF.Round(2 * core[axis]), 1) * Cuts;
        // Seen from the core's edge, midway lies at 22.5 degrees and rim at 45, where the next
        // face takes over.
        var (midway, rim) = (core[axis] + Rounding * MathF.Tan(MathF.PI / 8), core[axis] + Rounding);
        return [-rim, -midway, .. Enumerable.Range(0, cells + 1).Select(i => core[axis] * (2f * i / cells - 1)), midway, rim];
    }
}
