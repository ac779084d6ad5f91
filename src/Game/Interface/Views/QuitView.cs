namespace MyGame;

/// <summary>Asks whether to leave the level for the lobby.</summary>
public sealed class QuitView : GameUIView
{
    public Button quitBtn = null!;

    public new void OnQuit()
    {
        Get<CanvasGroup>().BlocksPointer = false;
        Boot.Instance.BackToMain();
        SignalMgr.Instance.Raise(EGameEvent.QuitLevel);
        Views.Send(QuibbleGameEvent.ShowLoading);
    }

    protected override void OnAwake() => quitBtn.OnClick.Listen(OnQuit);
}
