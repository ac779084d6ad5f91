namespace MyGame;

/// <summary>Covers the screen for a moment, so that the level can be put back unseen.</summary>
public sealed class MaskView : GameUIView
{
    const float HoldSeconds = 1;

    protected override void OnEnterEnd()
    {
        SignalMgr.Instance.Raise(EGameEvent.MaskViewShow);
        After(HoldSeconds, Panel.Hide);
    }
}
