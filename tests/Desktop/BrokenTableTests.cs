/*
 * Starts the real executable on a table in the player's folder that was damaged after an earlier
 * Play, and checks that it still reaches the inventory scene, complains once and keeps the damaged
 * text beside the table.
 */
namespace Tumblecat.Tests.Desktop;

public sealed class BrokenTableTests : IDisposable
{
    const string Damage = "[{ \"id\": ";

    readonly Installation player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// An empty array is valid JSON, so the last row gets past parsing and must meet a different
    /// complaint.
    /// </summary>
    [Theory]
    [InlineData("GameConfig", Damage, "Read game config error")]
    [InlineData("BallConfig", Damage, "Read game config error")]
    [InlineData("TrailConfig", Damage, "Read game config error")]
    [InlineData("BallConfig", "[]", "Get init character data error 0")]
    public void TheExecutableSetsADamagedWorkingCopyAsideAndStarts(string table, string damage, string complaint)
    {
        player.Play();
        var path = player.User($"Json/{table}.json");
        File.WriteAllText(path, damage);

        using var game = new GameProcess(player);
        game.UntilSaid("Scenes/Inventory loaded");

        Assert.Contains($"{complaint}", Assert.Single(game.Complaints));
        Assert.Contains(path, Assert.Single(game.Complaints));
        Assert.Equal(damage, File.ReadAllText(path + ".unreadable-1"));
    }
}
