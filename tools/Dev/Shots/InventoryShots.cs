/*
 * Walks through the inventory with one player, first without coins and then with plenty for cats
 * and trails. Nothing is reset between the steps, so each click relies on the tab, selection and
 * coins left by those before it.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The inventory as a new player finds it, and as a rich one buys, upgrades and chooses a way through it.</summary>
public sealed class InventoryShots : ShotScript
{
    const int Calico = 2;

    public override string Name => "inventory";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        game.OpenInventory();
        game.Take();
        BePoor(game);
        Driver.Player.RewardCoin(12_000);
        ShopForCats(game);
        ShopForTrails(game);
    }

    static void BePoor(ShotDriver game)
    {
        game.ClickCat("Calico");
        game.Take("cat-to-earn");
        game.ClickInInventory("Previous");
        game.ClickInInventory("Get");
        game.Take("too-few-coins");
        game.Seconds(3);
        game.ClickInInventory("AddCoins");
        game.Take("free-coins");
        game.Click("FreeCoins");
        // Relies on the player having had no coins until now: any amount above zero is taken as
        // the reward's arrival.
        game.Until(() => Driver.Player.coin > 0);
        game.Seconds(0.5f);
        game.Take("rewarded");
        game.Click("Close");
    }

    static void ShopForCats(ShotDriver game)
    {
        game.Seconds(1);
        game.ClickInInventory("Get");
        game.Take("adopted");
        game.ClickInInventory("Use");
        game.ClickInInventory("Upgrade");
        game.Click("Upgrade");
        game.Seconds(0.25f);
        game.Take("top-speed");

        // These cats are given without a purchase, so the collection is filled at no cost to the
        // coins that the trails need.
        foreach (var id in (int[])[Calico, 3, 4, 6])
            Driver.Player.AcquireCharacter(id);
        Driver.Player.SetNewCharacter([Calico]);
        game.ClickInInventory("Cats");
        game.Seconds(2);
        game.Take("collection");
    }

    static void ShopForTrails(ShotDriver game)
    {
        game.ClickInInventory("Trails");
        game.Take("trails");
        foreach (var trail in (string[])["Bubbles", "Petals", "Sparks", "Stars", "Rainbow"])
        {
            game.ClickTrail(trail);
            game.Take($"trail-{trail.ToLowerInvariant()}");
        }
        // The loop ended on Rainbow, so that is the trail that is bought, used and upgraded.
        game.ClickInInventory("Get");
        game.Take("trail-bought");
        game.ClickInInventory("Use");
        // Stops when the button no longer takes a click, so the number of upgrades is not fixed
        // here.
        while (game.CanClick("Upgrade"))
            game.ClickInInventory("Upgrade");
        game.Seconds(1);
        game.Take("trail-longest");
    }
}
