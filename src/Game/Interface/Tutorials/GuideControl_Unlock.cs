namespace MyGame;

/// <summary>Opens a level with an animated shot of what is locked. The level starts on <c>GuideFinish</c>.</summary>
public sealed class GuideControl_Unlock : GuideControl
{
    public ShotrigAnimator shotrig = null!;

    public override IEnumerable<Wait> StartGuide()
    {
        shotrig.TriggerShotrig();
        yield return Wait.NextFrame;
    }
}
