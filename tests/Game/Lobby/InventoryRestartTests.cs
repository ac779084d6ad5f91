/*
 * Plays two visits to the inventory on one installation, each with its own game, so that what the
 * second visit sees can only have come through the saves. Visit boots to the inventory, runs the
 * given steps and checks afterwards that the game logged no errors.
 */
using Tumblecat.Content;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Game;

public sealed class InventoryRestartTests : IDisposable
{
    readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    [Fact]
    public void WhatWasBoughtAndChosenIsThereAfterQuittingFromTheInventory()
    {
        Visit(game =>
        {
            Driver.Player.RewardCoin(500);
            game.ClickCat("Tuxedo");
            Array.ForEach(["Get", "Upgrade", "Use", "Trails"], game.ClickInInventory);
            game.ClickTrail("Bubbles");
            Array.ForEach(["Get", "Upgrade", "Use"], game.ClickInInventory);
        });

        Visit(game =>
        {
            // The 500 coins of the first visit, less two purchases and two upgrades costing 390
            // together, leave 110.
            Assert.Contains("110", game.Texts);
            Assert.True(Driver.FigureOf("Tuxedo").useSign.IsActive);
            game.ClickCat("Tuxedo");
            Assert.Contains("Lv.2 / 3", game.Texts);
            game.ClickInInventory("Trails");
            Assert.Equal(1, Stage.Find<InventoryTrailPage>()!.CurSelectId);
            Assert.Contains("Lv.2", game.Texts);
        });
    }

    void Visit(Action<Driver> inInventory)
    {
        var game = new Driver(installation.Host);
        // The game is disposed before its errors are read, so errors logged while it shuts down
        // count too.
        using (game)
        {
            Catalog.Register();
            game.BootToLobby();
            game.OpenInventory();
            inInventory(game);
        }
        Assert.Empty(game.Errors);
    }
}
