/*
 * Picks a listed point, then a random spot on its disc, without testing whether it is occupied.
 * The list and the child objects are edited together, and the children's names follow their list
 * index.
 */
namespace MyGame;

/// <summary>Hides a treasure on the ground near one of several points.</summary>
public sealed class TreasureSphereRange : TreasureAreaBase
{
    public List<SphereRangePoint> points = [];

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        var range = Dice.Play.Pick(points);
        // The flat offset's y becomes the point's local z, so the disc tilts with the point.
        var offset = Dice.Play.InCircle() * range.radius;
        (position, rotation) = (range.point.Pose * new Vector3(offset.X, 0, offset.Y), AnyHeading(range.point));
        return range.point;
    }

    /// <summary>Adds a point where the last one is, so there must be one already.</summary>
    public void AddPoint()
    {
        var pose = points[^1].point.Pose;
        var point = SceneObject.AddChild(PointName(points.Count)).Transform;
        point.Pose = pose;
        points.Add(new SphereRangePoint { point = point });
    }

    public void RemoveAt(int index)
    {
        points[index].point.SceneObject.DestroyNow();
        points.RemoveAt(index);
        // Renumbers after the gap closes: with index 1 of three removed, Point_2 becomes Point_1,
        // and AddPoint can use Point_2 again.
        for (var i = 0; i < points.Count; i++)
            points[i].point.SceneObject.Name = PointName(i);
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        foreach (var range in points)
            Gizmos.WireSphere(range.point.Position, range.radius);
    }

    static string PointName(int index) => $"Point_{index}";
}
