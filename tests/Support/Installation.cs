using Tumblecat.Content;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Support;

/// <summary>A player's folder and a copy of the packaged one, free to be damaged, that outlast a run of the game.</summary>
public sealed class Installation : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tumblecat-");

    public Installation()
    {
        Host = new Host { UserFolder = Path.Combine(root.FullName, "User") };
        var shipped = Host.PackagedFolder;
        Host = Host with { PackagedFolder = Path.Combine(root.FullName, "Data") };
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Packaged(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public Host Host { get; set; }

    public string User(string file) => Path.Combine(Host.UserFolder, file);

    public string Packaged(string file) => Path.Combine(Host.PackagedFolder, file);

    /// <summary>Runs the game to the lobby, does something there, quits, and gives all that was logged.</summary>
    public List<LogLine> Play(Action? inLobby = null) => Play(_ => inLobby?.Invoke());

    /// <summary>The same, with the game at hand to play on.</summary>
    public List<LogLine> Play(Action<Driver> fromLobby)
    {
        using var game = new Driver(Host);
        Catalog.Register();
        game.BootToLobby();
        fromLobby(game);
        return game.Lines;
    }

    /// <summary>Starts a game that is expected to give up, and gives the one thing that it had to say.</summary>
    public string FailToStart()
    {
        using var game = new Driver(Host);
        Catalog.Register();
        Stage.Load(Catalog.FirstScene);
        game.Until(() => game.Loop.Failure is not null, patience: 1);
        game.Loop.Dispose();
        Assert.Empty(game.Errors);
        return game.Loop.Failure!;
    }

    public void Dispose() => root.Delete(recursive: true);
}
