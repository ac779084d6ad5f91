namespace MyGame;

/// <summary>An offer that shows the player's coins beside its price.</summary>
public sealed class CoinAdPopup : GamePopupView
{
    public Button closeBtn = null!;
    public Label coinTxt = null!;

    protected override void OnAwake() => closeBtn.OnClick.Listen(Panel.Hide);

    protected override void OnEnterBegin() => coinTxt.Text = Till.Balance;
}
