namespace Tumblecat.Engine.Animation;

/// <summary>A named state of an animator and the clip that it shows.</summary>
public sealed class AnimatorState(string name, Clip clip) : IAsset
{
    public string Name { get; } = name;
    public int Id { get; } = NameId.Of(name);
    public Clip Clip { get; } = clip;

    internal List<Func<StateBehaviour>> BehaviourMakers { get; } = [];
}
