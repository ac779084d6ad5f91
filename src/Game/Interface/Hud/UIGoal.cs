/*
 * Shows or hides a goal's flag and plays the animator state for open, already achieved or just
 * being achieved.
 */
namespace MyGame;

/// <summary>The flag that stands for one of the level's goals. Its animator switches the achieved look on.</summary>
public sealed class UIGoal : Component
{
    public const string OpenState = "Out", AchievedState = "FlagAchieve", AchievingState = "Pop";

    public SceneObject outlineGo = null!, completeGo = null!;

    Animator _animator = null!;

    public bool Showing => SceneObject.IsSwitchedOn;

    public void Show(bool complete)
    {
        // Clears what an earlier use may have left on, before the flag becomes visible.
        completeGo.SetActive(false);
        SceneObject.SetActive(true);
        if (complete)
            _animator.Play(AchievedState);
        else
            ResetState();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Complete() => _animator.Play(AchievingState);

    public void ResetState()
    {
        outlineGo.SetActive(true);
        completeGo.SetActive(false);
        _animator.Play(OpenState);
    }

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        // Lets the flag return in its last state when it is switched off and on again without a
        // call to Show.
        _animator.KeepsStateWhileDisabled = true;
    }
}
