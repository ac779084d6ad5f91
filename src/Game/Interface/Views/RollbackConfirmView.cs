namespace MyGame;

/// <summary>Asks whether to spend a rollback on taking the last throw back.</summary>
public sealed class RollbackConfirmView : GameUIView
{
    public Button okBtn = null!;

    public void OnRollback() => LevelManager.Instance.Rollback(consumeRollback: true);

    protected override void OnAwake() => okBtn.OnClick.Listen(OnRollback);
}
