using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>The description of one level. The level table finds it by its name: <c>Level07</c> is the seventh.</summary>
public abstract class LevelDesign
{
    public abstract Theme Theme { get; }

    /// <summary>How many treasure spots it has, which the lobby needs to know without building it.</summary>
    public virtual int Treasures => 3;

    public void Build(Scene scene) => LevelBuilder.Build(scene, Theme, Describe);

    protected abstract void Describe(LevelBuilder level);
}
