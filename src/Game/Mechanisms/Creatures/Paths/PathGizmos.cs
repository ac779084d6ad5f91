/*
 * Draws a red sphere at each child of its object and joins neighbouring children with lines, while
 * showGizmos is set.
 */
namespace MyGame;

/// <summary>Shows a developer the line through an object's children.</summary>
public sealed class PathGizmos : Component
{
    const float RADIUS = 0.25f;

    public bool showGizmos = true;

    protected override void OnDrawGizmos()
    {
        var path = Transform.Children;
        Gizmos.Color = Color.Red;
        for (var i = 0; showGizmos && i < path.Count; i++)
        {
            Gizmos.Sphere(path[i].Position, RADIUS);
            // The first child has no predecessor, so three children give three spheres but two
            // lines.
            if (i > 0)
                Gizmos.Line(path[i - 1].Position, path[i].Position);
        }
    }
}
