namespace MyGame;

/// <summary>What the inventory's two pages share.</summary>
public abstract class InventoryPage : GameUIView
{
    protected static GameDataHub Tables => Module<GameDataHub>.Required;
    protected static PlayerData Player => Module<PlayerData>.Required;

    /// <summary>An upgrade level as the player reads it, counted from 1.</summary>
    public static string LevelText(int level) => string.Format(Translator.Get("inventory_upgrade_level"), level + 1);

    /// <summary>Whether the player has the coins; if not, a tip says so.</summary>
    protected static bool CheckCoins(int price)
    {
        var hasEnough = Player.coin >= price;
        if (!hasEnough)
            MessageTipManager.Instance.CoinNotEnoughTip();
        return hasEnough;
    }

    protected static void SetShown(bool areShown, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.SceneObject.SetActive(areShown);
    }

    protected static void Offer(Button button, Label priceTxt, int price)
    {
        SetShown(true, button);
        priceTxt.Text = GameUtil.FormatCurrency(price);
    }
}
