/*
 * Writes a condition's progress, such as 2/5, at the first frame and again at each change, and
 * fades the sign out once the condition is achieved.
 */
namespace MyGame;

/// <summary>A sign that counts a goal's steps, and fades once they are all done.</summary>
public sealed class ConditionProgress : Component, INonPhysicsSceneComponent
{
    public ConditionChecker condition = null!;
    public Label progressTxt = null!;

    FadeControl? _fadeControl;
    CanvasGroup? _canvasGroup;

    protected override void OnFirstFrame()
    {
        (_canvasGroup, _fadeControl) = (Find<CanvasGroup>(), Find<FadeControl>());
        // The components must be found by now, since a condition achieved beforehand fades the
        // sign in this very call.
        Refresh();
        condition.OnProgressChange += Refresh;
    }

    protected override void OnDestroy() => condition.OnProgressChange -= Refresh;

    void Refresh()
    {
        progressTxt.Text = $"{condition.CurrentProgress}/{condition.TotalProgress}";
        if (condition.IsConditionAchieved)
            _fadeControl?.FadeOut(_canvasGroup);
    }
}
