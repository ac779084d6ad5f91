/*
 * Sells one rollback of the level for coins. Entering fills in the balance and the price, and
 * colours the price by whether it can be paid. The buy button then charges through Till before
 * anything is undone. While it is shown, the popup also closes itself when the level is won.
 */
namespace MyGame;

/// <summary>Offers to take the last throw back for coins.</summary>
public sealed class RevertPopup : GamePopupView
{
    public static readonly Color TooDear = new(1, 0, 0);

    public Label coinTxt = null!, contentTxt = null!, costTxt = null!;
    public Button costBtn = null!, closeBtn = null!;

    readonly Subscriptions _signals = new();

    static int Price => LevelManager.Instance.RevertCost;

    public static void Open() => Popup.Fetch(ConstDefine.Popups.RevertPopup).Show();

    protected override void OnAwake()
    {
        costBtn.OnClick.Listen(OnBuyRevert);
        closeBtn.OnClick.Listen(Panel.Hide);
    }

    protected override void OnEnterBegin()
    {
        _signals.Add(EGameEvent.LevelSuccess, Panel.Hide);
        coinTxt.Text = Till.Balance;
        costTxt.Text = GameUtil.FormatCurrency(Price);
        contentTxt.Text = string.Format(LocalizeKey.CostRevertTip, costTxt.Text);
        costTxt.Color = Till.CanPay(Price) ? Color.White : TooDear;
    }

    protected override void OnLeaveBegin() => _signals.Clear();

    void OnBuyRevert()
    {
        // A refusal leaves the popup open, under the message that TryPay has raised.
        if (!Till.TryPay(Price))
            return;
        Panel.Hide();
        LevelManager.Instance.ForceRollback();
    }
}
