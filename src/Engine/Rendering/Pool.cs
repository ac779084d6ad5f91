namespace Tumblecat.Engine.Rendering;

/// <summary>
/// Lends out copies of templates and takes them back for the next time. An effect whose particle systems do not loop
/// returns by itself once they have all played out. The copies live, and end, with the scene they were spawned into.
/// </summary>
public sealed class Pool
{
    readonly Dictionary<SceneObject, List<Member>> membersByTemplate = [];

    public static Pool Named(string name)
    {
        var pools = PerRun<Dictionary<string, Pool>>.Value;
        return pools.TryGetValue(name, out var pool) ? pool : pools[name] = new Pool();
    }

    /// <summary>A copy of the template at a pose in the world, under a parent or else in the active scene.</summary>
    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var member = FindIdle(template, parent) ?? Enlist(template, parent);
        member.IsLent = true;
        member.Transform.Pose = new Pose(position, rotation);
        member.Transform.LocalScale = template.Transform.LocalScale;
        member.SceneObject.SetActive(true);
        return member.SceneObject;
    }

    /// <summary>Takes back a copy that this pool has lent out.</summary>
    public void Despawn(SceneObject copy)
    {
        if (copy.Find<Member>() is { } member && member.Home == this)
            member.Return();
    }

    Member? FindIdle(SceneObject template, Transform? parent)
    {
        if (!membersByTemplate.TryGetValue(template, out var members))
            return null;
        var scene = parent?.SceneObject.Scene ?? Stage.Active;
        foreach (var member in members)
        {
            if (!member.IsLent && member.IsAlive() && member.Transform.Parent == parent && member.SceneObject.Scene == scene)
                return member;
        }
        return null;
    }

    Member Enlist(SceneObject template, Transform? parent)
    {
        var copy = template.Copy();
        copy.SetActive(false);
        var member = copy.Add<Member>();
        member.Join(this, template);
        _ = parent?.SceneObject.AddChild(copy) ?? Stage.Active.Add(copy);
        if (!membersByTemplate.TryGetValue(template, out var members))
            membersByTemplate[template] = members = [];
        members.Add(member);
        return member;
    }

    void Discharge(Member member, SceneObject template)
    {
        var members = membersByTemplate[template];
        members.Remove(member);
        if (members.Count == 0)
            membersByTemplate.Remove(template);
    }

    sealed class Member : Component
    {
        SceneObject template = null!;
        List<ParticleSystem> systems = [];

        public Pool? Home { get; private set; }

        [Authored(false)]
        public bool IsLent { get; set; }

        public void Join(Pool pool, SceneObject original) =>
            (Home, template, systems) = (pool, original, SceneObject.FindAllBelow<ParticleSystem>());

        public void Return()
        {
            IsLent = false;
            SceneObject.SetActive(false);
        }

        protected override void OnFrame()
        {
            if (systems.Count > 0 && systems.TrueForAll(static system => !system.Loops && !system.IsPlaying))
                Return();
        }

        protected override void OnDestroy() => Home?.Discharge(this, template);
    }
}
