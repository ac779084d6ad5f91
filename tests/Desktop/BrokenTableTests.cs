namespace Tumblecat.Tests.Desktop;

public sealed class BrokenTableTests : IDisposable
{
    const string Damage = "[{ \"id\": ";

    readonly Installation player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("GameConfig")]
    [InlineData("BallConfig")]
    [InlineData("TrailConfig")]
    public void TheExecutableSetsADamagedWorkingCopyAsideAndStarts(string table)
    {
        player.Play();
        var path = player.User($"Json/{table}.json");
        File.WriteAllText(path, Damage);

        using var game = new GameProcess(player);
        game.UntilSaid("Scenes/Inventory loaded");

        Assert.Contains($"Read game config error {path}", Assert.Single(game.Complaints));
        Assert.Equal(Damage, File.ReadAllText(path + ".unreadable-1"));
    }

    [Fact]
    public void ATableWithoutTheFirstCatStopsTheExecutableAndTheLogEndsWithWhy()
    {
        player.Play();
        File.WriteAllText(player.User("Json/BallConfig.json"), "[]");

        using var game = new GameProcess(player);

        Assert.Equal(1, game.UntilExit());
        var complaint = Assert.Single(game.Complaints);
        Assert.StartsWith("Tumblecat cannot run. Get init character data error 0", complaint);
        Assert.EndsWith($"Error: {complaint}", File.ReadAllLines(player.User("log.txt"))[^1]);
    }
}
