/*
 * Restarts the level when its button is clicked; the pointer is blocked first, so a second click
 * cannot start another replay.
 */
namespace MyGame;

/// <summary>Asks whether to start the level again.</summary>
public sealed class ReplayConfirmView : GameUIView
{
    public Button replayBtn = null!;

    public void OnReplay()
    {
        Get<CanvasGroup>().BlocksPointer = false;
        Boot.Instance.ReplayLevel();
        Views.Send(QuibbleGameEvent.ShowLoading);
    }

    protected override void OnAwake() => replayBtn.OnClick.Listen(OnReplay);
}
