namespace Tumblecat.Engine.Tweening;

/// <summary>
/// Carries a transform along a path. The ease applies to the distance travelled, however the points are spaced.
/// </summary>
internal sealed class PathTween(
    Transform traveller, Vector3[] points, float seconds, PathShape shape, PathFreedom freedom, int resolution)
    : Tween(traveller, seconds)
{
    Polyline path = null!;

    private protected override void Begin()
    {
        var start = traveller.Position;
        Vector3[] all = [start, .. points.Select(point => freedom == PathFreedom.Level ? point with { Y = start.Y } : point)];
        path = shape switch
        {
            PathShape.CatmullRom => Polyline.CatmullRom(all, resolution),
            PathShape.CubicBezier => Polyline.Bezier(all, resolution),
            _ => new Polyline(all),
        };
    }

    private protected override void Apply(float progress) => traveller.Position = path.PointAt(progress * path.Length);
}
