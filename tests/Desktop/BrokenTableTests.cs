namespace Tumblecat.Tests.Desktop;

public sealed class BrokenTableTests
{
    [Theory]
    [InlineData("GameConfig")]
    [InlineData("BallConfig")]
    [InlineData("TrailConfig")]
    public void TheExecutableNamesABrokenTableInOneLineAndFails(string table)
    {
        using var player = new Installation();
        player.Play();
        var path = player.User($"Json/{table}.json");
        File.WriteAllText(path, "[{ \"id\": ");

        using var game = new GameProcess(player);

        Assert.Equal(1, game.UntilExit());
        Assert.Contains($"Read game config error {path}", Assert.Single(game.Complaints));
    }
}
