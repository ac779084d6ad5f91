namespace Tumblecat.Engine.Physics;

// Every query sees all layers unless it is given some, and triggers only on request. Lists are cleared before they are filled.
public sealed partial class PhysicsWorld
{
    /// <summary>No cast goes farther, so that an endless one still has an end to reckon with.</summary>
    const float LongestCast = 10_000;

    readonly List<Collider> candidates = [], overlapped = [];
    readonly List<RayHit> allHits = [];

    /// <summary>Finds the first thing along a ray. A collider that the ray starts in is not hit.</summary>
    public bool RayCast(Ray ray, float length, out RayHit hit, LayerSet? layers = null, bool hitTriggers = false) =>
        SphereCast(ray, 0, length, out hit, layers, hitTriggers);

    public bool LineCast(Vector3 from, Vector3 to, out RayHit hit, LayerSet? layers = null, bool hitTriggers = false) =>
        RayCast(new Ray(from, to - from), Vector3.Distance(from, to), out hit, layers, hitTriggers);

    /// <summary>Finds the first thing in a sphere's way. What it touches from the start is not hit.</summary>
    public bool SphereCast(Ray ray, float radius, float length, out RayHit hit, LayerSet? layers = null, bool hitTriggers = false)
    {
        Cast(ray, radius, length, countsStart: false, allHits, layers, hitTriggers);
        hit = allHits.Count > 0 ? allHits[0] : default;
        return allHits.Count > 0;
    }

    /// <summary>Lists one hit for each collider along a ray, nearest first.</summary>
    public void RayCastAll(Ray ray, float length, List<RayHit> hits, LayerSet? layers = null, bool hitTriggers = false) =>
        Cast(ray, 0, length, countsStart: false, hits, layers, hitTriggers);

    /// <summary>
    /// Lists one hit for each collider in a sphere's way, nearest first; those that it starts in have a distance of 0.
    /// </summary>
    public void SphereCastAll(
        Ray ray, float radius, float length, List<RayHit> hits, LayerSet? layers = null, bool hitTriggers = false) =>
        Cast(ray, radius, length, countsStart: true, hits, layers, hitTriggers);

    /// <summary>Lists the colliders that reach into a sphere, oldest first.</summary>
    public void OverlapSphere(
        Vector3 center, float radius, List<Collider> found, LayerSet? layers = null, bool hitTriggers = false)
    {
        found.Clear();
        foreach (var collider in Candidates(center, radius, default, hitTriggers))
        {
            if (IsOn(collider, layers) && collider.Overlaps(center, radius))
                found.Add(collider);
        }
        found.Sort((a, b) => a.Id.CompareTo(b.Id));
    }

    public bool AnyInSphere(Vector3 center, float radius, LayerSet? layers = null, bool hitTriggers = false)
    {
        OverlapSphere(center, radius, overlapped, layers, hitTriggers);
        return overlapped.Count > 0;
    }

    static bool IsOn(Collider collider, LayerSet? layers) => layers?.Contains(collider.SceneObject.Layer) ?? true;

    void Cast(Ray ray, float radius, float length, bool countsStart, List<RayHit> hits, LayerSet? layers, bool hitTriggers)
    {
        hits.Clear();
        length = Math.Clamp(length, 0, LongestCast);
        foreach (var collider in Candidates(ray.Origin, radius, ray.Direction * length, hitTriggers))
        {
            if (IsOn(collider, layers) && collider.Cast(ray, radius, length, countsStart, out var hit))
                hits.Add(hit);
        }
        hits.Sort((a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
    }

    List<Collider> Candidates(Vector3 center, float radius, Vector3 way, bool withTriggers)
    {
        CatchUp();
        candidates.Clear();
        var box = Bounds.Around(center, new Vector3(2 * radius));
        Solids.Collect(box, way, candidates);
        if (withTriggers)
            Triggers.Collect(box, way, candidates);
        return candidates;
    }
}
