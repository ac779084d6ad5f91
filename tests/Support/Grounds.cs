namespace Tumblecat.Tests.Support;

/// <summary>Bent ground with the gravity that belongs to it.</summary>
public static class Grounds
{
    public static SphereGravity Planet(this SceneObject ground, float radius)
    {
        ground.Add(new SphereCollider { Radius = radius });
        return ground.Add(new SphereGravity { outterRadius = radius, outterFalloffDistance = 30, outterMaxFalloffDistance = 31 });
    }

    /// <summary>A cube with round edges: three slabs, and a capsule along each edge.</summary>
    public static BoxGravity Cube(this SceneObject ground, float half, float rounding)
    {
        var inner = half - rounding;
        var gravity = ground.Add(new BoxGravity
        {
            boundaryDistance = new Vector3(half),
            shrinkDistance = rounding,
            fallOffDistance = 30,
            maxFallOffDistance = 31,
        });
        for (var third = 0; third < 3; third++)
        {
            var axis = ground.AddChild("Axis", default, Quaternion.About(Vector3.One, third * 120));
            axis.Add(new ReferenceGravitySource { referenceGravitySources = [gravity] });
            axis.Add(new BoxCollider { Size = 2 * new Vector3(inner, half, inner) });
            foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
                axis.Add(new CapsuleCollider { Center = new Vector3(x, 0, z) * inner, Radius = rounding, Height = 2 * half });
        }
        return gravity;
    }

    /// <summary>The inside of a ring round the x axis, or its first degrees from the bottom on toward +z.</summary>
    public static CircleGravity Ring(this SceneObject ground, float radius, float width, float degrees = 360)
    {
        const float Facet = 3.75f;
        var facets = (int)(degrees / Facet);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i <= facets; i++)
        {
            var spoke = new Vector3(0, -Calc.Cos(i * Facet), Calc.Sin(i * Facet)) * radius;
            vertices.Add(new Vertex(spoke + Vector3.Left * width / 2, -spoke.Normalized, Color.White));
            vertices.Add(new Vertex(spoke + Vector3.Right * width / 2, -spoke.Normalized, Color.White));
            if (i < facets)
                indices.AddRange(2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3);
        }
        ground.Add(new MeshCollider { Mesh = new Mesh([.. vertices], [.. indices]) });

        // The source's angles run from its -z over its +y, which this turn lays onto down and forward.
        var gravity = ground.AddChild("Gravity", default, Quaternion.Facing(Vector3.Up, Vector3.Forward)).Add(new CircleGravity
        {
            range = width,
            circleAngle = degrees,
            innerRadius = radius,
            outterRadius = radius,
            innerFalloffDistance = radius,
            innerMaxFalloffDistance = radius,
        });
        ground.Add(new ReferenceGravitySource { referenceGravitySources = [gravity] });
        return gravity;
    }
}
