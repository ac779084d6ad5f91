namespace Tumblecat.Content.Kit;

/// <summary>Knows where the rims of two pieces of ground meet, so that neither draws an edge there.</summary>
internal sealed class Seams
{
    readonly Dictionary<(Transform?, Vector3), int> rims = [];

    /// <summary>Notes the middle of one tile's side, given in its ground's own space.</summary>
    public void Add(Ground ground, Vector3 middle) => rims[Key(ground, middle)] = rims.GetValueOrDefault(Key(ground, middle)) + 1;

    public bool IsShared(Ground ground, Vector3 middle) => rims.GetValueOrDefault(Key(ground, middle)) > 1;

    // The odd offset keeps the round numbers that levels are made of away from where rounding tips over.
    static (Transform?, Vector3) Key(Ground ground, Vector3 middle)
    {
        var transform = ground.SceneObject.Transform;
        return (transform.Parent, Vector3.Round(transform.LocalPose * middle * 8 + new Vector3(0.137f)) + Vector3.Zero);
    }
}
