namespace Tumblecat.Engine.CameraRig;

/// <summary>Several things as one for a virtual camera to look at: its object stands at their weighted middle.</summary>
public sealed class TargetGroup : Component
{
    public List<Member> Members { get; } = [];

    public void SetWeight(int index, float weight) => Members[index] = Members[index] with { Weight = weight };

    internal void Refresh()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (target, weight) in Members)
        {
            if (target.IsAlive())
                (sum, total) = (sum + target.Position * weight, total + weight);
        }
        if (total > 0)
            Transform.Position = sum / total;
    }

    public readonly record struct Member(Transform Target, float Weight = 1);
}
