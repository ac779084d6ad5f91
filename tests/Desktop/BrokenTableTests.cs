using System.Diagnostics;
using Tumblecat.Desktop;

namespace Tumblecat.Tests.Desktop;

public sealed class BrokenTableTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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

        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TUMBLECAT_HOME"] = player.Host.UserFolder, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        if (!game.WaitForExit(Patience))
            game.Kill();

        var said = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains($"Read game config error {path}", said);
        Assert.Equal(1, game.ExitCode);
    }
}
