namespace MyGame;

/// <summary>Opens a level with a scripted shot of what there is to knock down. The level starts on <c>GuideFinish</c>.</summary>
public sealed class GuideControl_Pin : GuideControl
{
    public Shotrig shotrig = null!;

    public override IEnumerable<Wait> StartGuide()
    {
        shotrig.TriggerShotrig();
        yield return Wait.NextFrame;
    }
}
