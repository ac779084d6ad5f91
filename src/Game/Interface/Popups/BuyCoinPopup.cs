/*
 * Hands OnFreeCoin to a rewarded advert as its callback, which credits the player with the amount
 * shown on the label.
 */
namespace MyGame;

/// <summary>Offers free coins for watching an advert.</summary>
public sealed class BuyCoinPopup : GamePopupView
{
    public Button closeBtn = null!;
    public Button freeCoinBtn = null!;
    public Label freeCoinNumTxt = null!;
    /// <summary>
    /// The first entry is both the amount shown and the amount paid, so the array must not be
    /// empty.
    /// </summary>
    public int[] coinNums = [200];

    public void ShowRewards() => Advertising.ShowRewarded("Reward is Given", OnFreeCoin);

    public void OnFreeCoin() => Module<PlayerData>.Required.RewardCoin(coinNums[0]);

    public void OnClose() => Panel.Hide();

    protected override void OnAwake()
    {
        closeBtn.OnClick.Listen(OnClose);
        freeCoinNumTxt.Text = GameUtil.FormatCurrency(coinNums[0]);
    }

    protected override void OnEnterBegin() => freeCoinNumTxt.Rect.Parent?.LayOutNow();
}
