/*
 * Checks the player's coins, upgrades and choice of cat and trail against the game's own tables.
 * Prices and level counts are read from the rows, so the tests follow a change of the tables as
 * long as 10,000 coins pay for all upgrades and nine calls reach the last level.
 */
namespace Tumblecat.Tests.Game;

public sealed class PlayerDataTests : GameTest
{
    [Fact]
    public void CoinsChangeOnlyByPositiveAmountsThatAreThere()
    {
        var changes = 0;
        SignalMgr.Instance.Subscribe(EGameEvent.CoinChanged, () => changes++);

        Player.RewardCoin(30);
        Player.RewardCoin(-5);
        Player.ConsumeCoin(0);
        Player.ConsumeCoin(-5);
        Player.ConsumeCoin(31);
        // Only the first call counts: negative, zero and unaffordable amounts leave the coins
        // alone and raise no signal.
        Assert.Equal((30, 1), (Player.coin, changes));

        Player.ConsumeCoin(30);
        Assert.Equal((0, 2), (Player.coin, changes));
    }

    [Fact]
    public void ABallIsUpgradedForItsPricesUpToItsLastSpeed()
    {
        var ball = Tables.GetData<BallConfigData>(Player.CharacterId)!;
        Player.UpgradeCharacter(ball.id);
        ExpectError("Upgrade error coin not enough");

        Player.RewardCoin(10_000);
        for (var i = 0; i < 9; i++)
            Player.UpgradeCharacter(ball.id);

        // The level is an index into maxSpeed, so it ends at Length - 1, and calls past it cost
        // nothing.
        Assert.Equal((ball.maxSpeed.Length - 1, 10_000 - ball.levelUpCost.Sum()), (Player.CharacterLevel, Player.coin));
    }

    [Fact]
    public void ATrailsListenersSeeEachNewLevelUpToTheLast()
    {
        var trail = Tables.GetData<TrailConfigData>(Player.TrailId)!;
        List<int> seen = [];
        // The listener reads the level back from the player, which shows that it is stored before
        // the signal goes out.
        SignalMgr.Instance.Subscribe<int>(EGameEvent.OnTrailLevelUp, id => seen.Add(Player.GetTrailData(id)!.level));
        Player.UpgradeTrail(trail.id);
        Assert.Empty(seen);

        Player.RewardCoin(10_000);
        for (var i = 0; i < 9; i++)
            Player.UpgradeTrail(trail.id);

        // Levels start at 0 and end one short of maxLevel, so a maxLevel of 5 would give 1, 2, 3,
        // 4, each at the same price.
        Assert.Equal(Enumerable.Range(1, trail.maxLevel - 1), seen);
        Assert.Equal(10_000 - seen.Count * trail.levelUpCost, Player.coin);
    }

    [Fact]
    public void OnlyWhatIsOwnedCanBeChosenOrUpgraded()
    {
        Player.SwitchCharacter(1);
        Player.SwitchTrail(1);
        Player.UpgradeCharacter(1);
        Player.UpgradeTrail(1);
        ExpectError("Switch character error 1");
        ExpectError("Switch trail error 1");
        ExpectError("Upgrade get character data error 1");
        ExpectError("Upgrade get trail data error 1");

        Player.AcquireCharacter(1);
        // Acquiring the same cat again must not add a second entry, so the count stays at 2.
        Player.AcquireCharacter(1);
        Player.SwitchCharacter(1);
        Assert.Equal((1, 0, 2), (Player.CharacterId, Player.TrailId, Player.OwnedCharacterCount));
    }
}
