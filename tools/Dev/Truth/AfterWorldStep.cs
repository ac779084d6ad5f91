namespace Tumblecat.Dev.Truth;

/// <summary>
/// Speaks at the end of every physics step of the level, after its world has moved and told the contacts and triggers of
/// it, and after every component has had its turn: as the preview records its copy of the ball after each of its steps.
/// </summary>
public sealed class AfterWorldStep : Component
{
    public event Action? Stepped;

    /// <summary>Later than the component that steps the level's world.</summary>
    public override int Order => int.MaxValue;

    /// <summary>The one in the level that is loaded, made if there is none yet.</summary>
    public static AfterWorldStep InLevel()
    {
        var scene = LevelManager.Instance.SceneObject.Scene!;
        return scene.Roots.Select(root => root.Find<AfterWorldStep>()).OfType<AfterWorldStep>().FirstOrDefault()
            ?? scene.Add(nameof(AfterWorldStep)).Add<AfterWorldStep>();
    }

    protected override void OnPhysicsStep() => Stepped?.Invoke();
}
