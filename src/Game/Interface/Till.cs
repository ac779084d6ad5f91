namespace MyGame;

/// <summary>Where the interface charges coins.</summary>
public static class Till
{
    public static string Balance => GameUtil.FormatCurrency(Player.coin);

    static PlayerData Player => Module<PlayerData>.Required;

    public static bool CanPay(int price) => Player.coin >= price;

    /// <summary>Takes the price, or tells the player that there are not enough coins.</summary>
    public static bool TryPay(int price)
    {
        if (!CanPay(price))
        {
            MessageTipManager.Instance.CoinNotEnoughTip();
            return false;
        }
        Player.ConsumeCoin(price);
        return true;
    }
}
