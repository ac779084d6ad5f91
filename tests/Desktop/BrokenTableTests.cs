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

}
