/*
 * Checks how the packaged tables become working copies in the user's folder, when these are
 * replaced, and what a broken one does. A broken packaged file stops the start, whereas a broken
 * working copy is set aside and copied again. Every Play or StrikeReward is a full start, so it
 * may itself replace the copies; the order of edits and starts in a test therefore matters.
 */
using static Tumblecat.Dev.Driver;

namespace Tumblecat.Tests.Game;

public sealed class TableTests : IDisposable
{
    const string Constants = "Json/GameConfig.json";

    readonly Installation game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WorkingCopiesLastUntilOneIsMissingOrTheVersionChanges()
    {
        // The first run makes the copies, so an edit before it would have nothing to change.
        game.Play();
        EditWorkingCopy();
        Assert.Equal(777, StrikeReward());

        // One missing copy has all of them made again, so the edit in the other file is lost as
        // well.
        File.Delete(game.User("Json/TrailConfig.json"));
        Assert.NotEqual(777, StrikeReward());

        // The start just before has replaced the edited copy, so it is edited again for the
        // version's turn.
        EditWorkingCopy();
        game.Host = game.Host with { Version = "9.0.0" };
        Assert.NotEqual(777, StrikeReward());
    }

    [Fact]
    public void AnUpdateThatArrivesInPartReplacesNoGoodCopyAndIsTriedAgain()
    {
        game.Play();
        EditWorkingCopy();
        var whole = File.ReadAllText(game.Packaged(Constants));
        game.Host = game.Host with { Version = "9.0.0" };

        // Forty characters leave the JSON unfinished, as an update cut short would.
        File.WriteAllText(game.Packaged(Constants), whole[..40]);
        game.FailToStart();
        File.Delete(game.Packaged(Constants));
        // With the packaged file gone, the game starts on the old copy, which the failed update
        // has left untouched.
        Assert.Equal(777, StrikeReward());

        File.WriteAllText(game.Packaged(Constants), whole);
        // The version still counts as new after two failed tries, so the whole file is now taken
        // over.
        Assert.NotEqual(777, StrikeReward());
    }

    [Theory]
    [InlineData("BallConfig", null, "Load game config error")]
    [InlineData("BallConfig", "", "Read game config error")]
    [InlineData("BallConfig", "[{ \"id\": 0,", "Read game config error")]
    [InlineData("BallConfig", "[{ \"id\": 0, \"maxSpeed\": [1, 2] }]", "Ball 0 needs")]
    [InlineData("BallConfig", "[]", "Get init character data error 0")]
    [InlineData("TrailConfig", "[{ \"id\": 3 }, { \"id\": 3 }]", "Two rows have the id 3")]
    [InlineData("TrailConfig", "[{ \"id\": \"one\" }]", "$[0].id")]
    [InlineData("TrailConfig", "[null]", "Row 1 is null")]
    [InlineData("TrailConfig", "[{ \"id\": 1 }]", "get init trail data error 0")]
    [InlineData("GameConfig", "[{ \"id\": 1 }]", "Load game config data error")]
    [InlineData("Settings", "{}", "savePassword")]
    public void ABrokenFileStopsTheGameWithOneLineThatNamesIt(string name, string? content, string cause)
    {
        var path = game.Packaged($"Json/{name}.json");
        // Null leaves the file missing, while an empty text writes an empty file; the two are
        // reported differently.
        File.Delete(path);
        if (content is not null)
            File.WriteAllText(path, content);

        var failure = game.FailToStart();

        Assert.Contains(cause, failure);
        Assert.Contains($"{name}.json", failure);
        // The failure is a single line, so it must not carry a stack trace or a parser's line
        // breaks.
        Assert.DoesNotContain('\n', failure);
    }

    [Theory]
    [InlineData("GameConfig", "[{ \"id\": ", "Read game config error")]
    [InlineData("BallConfig", "", "Read game config error")]
    [InlineData("TrailConfig", "{ \"id\": 0 }", "Read game config error")]
    [InlineData("TrailConfig", "[{ \"id\": \"one\" }]", "Read game config error")]
    [InlineData("BallConfig", "[null]", "Read game config error")]
    [InlineData("TrailConfig", "[{ \"id\": null }]", "Read game config error")]
    [InlineData("TrailConfig", "[{ \"id\": 0 }, { \"id\": 0 }]", "Read game config error")]
    [InlineData("BallConfig", "[]", "Get init character data error 0")]
    [InlineData("TrailConfig", "[{ \"id\": 7 }]", "get init trail data error 0")]
    [InlineData("GameConfig", "[{ \"id\": 1 }]", "Load game config data error")]
    public void ADamagedWorkingCopyIsSetAsideAndCopiedAgainOnce(string table, string damage, string cause)
    {
        var (copy, packaged) = (game.User($"Json/{table}.json"), game.Packaged($"Json/{table}.json"));
        // The copy has to exist before it is damaged, and a version already copied is not copied
        // again by itself.
        game.Play();
        File.WriteAllText(copy, damage);

        // Single demands exactly one error, so neither a silent repair nor a repeated complaint
        // passes.
        var error = Assert.Single(game.Play(), line => line.Severity == Severity.Error).Message;

        Assert.StartsWith(cause, error);
        Assert.Contains(copy, error);
        Assert.EndsWith($"It is kept as {copy}.unreadable-1.", error);
        Assert.Equal(damage, File.ReadAllText(copy + ".unreadable-1"));
        // The packaged file takes the damaged one's place byte for byte, and the start after it
        // has nothing left to report.
        Assert.Equal(File.ReadAllBytes(packaged), File.ReadAllBytes(copy));
        Assert.DoesNotContain(game.Play(), line => line.Severity == Severity.Error);
    }

    [Fact]
    public void AFileIsCopiedByItsAddressAndAFailedFetchLeavesTheOldCopy()
    {
        // The packaged path is turned into a file address, since the copying takes an address as
        // its source.
        var (address, copy) = (new Uri(game.Packaged(Constants)).AbsoluteUri, game.User("Fetched.json"));

        var lines = game.Play(() =>
        {
            Boot.RunTask(CommonUtil.CopyWriteFile(address, copy));
            // The failed fetch aims at the file just written, so an emptied or deleted copy would
            // show below.
            Boot.RunTask(CommonUtil.CopyWriteFile(address + ".missing", copy));
        });

        Assert.Equal(File.ReadAllText(game.Packaged(Constants)), File.ReadAllText(copy));
        Assert.Contains("www error", Assert.Single(lines, line => line.Severity == Severity.Error).Message);
    }

    /// <summary>
    /// The row holds only its id and a reward of 777, which the tests take as the sign that the
    /// edited copy was read.
    /// </summary>
    void EditWorkingCopy() => File.WriteAllText(game.User(Constants), """[{ "id": 0, "strikeReward": 777 }]""");

    /// <summary>
    /// The reward can be read only while a game runs, so it is carried out of the run in a local.
    /// </summary>
    int StrikeReward()
    {
        var reward = 0;
        game.Play(() => reward = Tables.GameConfigData.strikeReward);
        return reward;
    }
}
