using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tumblecat.Tests.Engine;

public sealed class KilledWhileSavingTests
{
    const string FolderVariable = "TUMBLECAT_SAVE_FOR_EVER_IN";
    const int Kills = 200, Players = 4, LongestLifeMilliseconds = 20;

    [Fact]
    public async Task EveryKillLeavesThePreviousRecordOrTheNew() =>
        await Task.WhenAll(Enumerable.Range(0, Players).Select(seed =>
            Task.Factory.StartNew(() => KillAgainAndAgain(new Random(seed)), TaskCreationOptions.LongRunning)));

    /// <summary>The victim is this very executable, turned aside before the test runner starts.</summary>
    [ModuleInitializer]
    internal static void BecomeTheVictimIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is { } folder)
            SaveForEver(folder);
    }

    /// <summary>Prints the counts that it finds, and then each count once it is saved. Any complaint is printed too.</summary>
    static void SaveForEver(string folder)
    {
        using var loop = new GameLoop(new Host { UserFolder = folder });
        Log.Written += line => Console.WriteLine(line);
        var file = new SaveFile();
        var count = file.Load<int[]>("count")?[^1] ?? 0;
        Console.WriteLine($"{count} {PreferenceStore.GetInt("count")}");

        // The limit ends a victim whose killer has died first.
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1); Console.WriteLine(count))
        {
            PreferenceStore.SetInt("count", ++count);
            PreferenceStore.Save();
            file.Save("count", Enumerable.Repeat(count, 500).ToArray());
        }
        Environment.Exit(1);
    }

    static void KillAgainAndAgain(Random chance)
    {
        using var player = new Installation();
        var start = new ProcessStartInfo("dotnet", [typeof(KilledWhileSavingTests).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = player.Host.UserFolder },
        };

        // One more life than kills to check, since each reports on the one before.
        for (int life = 0, saved = 0; life <= Kills / Players; life++)
        {
            var (found, lastSaved) = RunAndKill(start, chance.Next(LongestLifeMilliseconds));
            Assert.Matches($"^({saved}|{saved + 1}) ({saved}|{saved + 1})$", found);
            saved = int.Parse(lastSaved);
        }
    }

    static (string? Found, string LastSaved) RunAndKill(ProcessStartInfo start, int milliseconds)
    {
        using var victim = Process.Start(start)!;
        var (found, firstSaved) = (victim.StandardOutput.ReadLine(), victim.StandardOutput.ReadLine());
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        return (found, $"{firstSaved}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }
}
