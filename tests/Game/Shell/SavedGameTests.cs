/*
 * Starts and stops a whole game in a folder of its own to check that progress survives locales,
 * damaged files and disks that refuse. Each Play is one run, from start to exit, and returns its
 * log lines; what one run saves, the next one reads. MakeProgress and AssertProgress are a pair,
 * the one setting the values that the other expects. Faults are put in between runs by changing
 * files, or during a run through the host's BeforeWrite hook. Dismiss and AssertNoNotice check
 * what the player is told.
 */
using System.Globalization;
using System.Text;
using Tumblecat.Dev;
using Tumblecat.Dev.Scenes;
using static Tumblecat.Dev.Driver;

namespace Tumblecat.Tests.Game;

public sealed class SavedGameTests : IDisposable
{
    const string NoticeButton = $"{ConstDefine.Popups.Notice}/OK";

    /// <summary>
    /// The player's record, the level progress and the settings are saved as separate files, so
    /// each can fail alone.
    /// </summary>
    static readonly string[] PlayersFiles = [PlayerData.FILEPATH, SaveFile.DefaultName, PreferenceStore.FileName];

    readonly Installation game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("ar-SA", "tr-TR")]
    public void WhatIsSavedUnderOneLocaleIsReadUnderAnother(string writing, string reading)
    {
        // The culture belongs to the thread, so it is put back even on failure, or later tests
        // would run under it.
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writing);
            // MakeProgress saves fractions on purpose: 12.75 written with a German comma would be
            // read as 1275 under en-US.
            game.Play(MakeProgress);
            CultureInfo.CurrentCulture = new CultureInfo(reading);
            Assert.Empty(Errors(game.Play(AssertProgress)));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    public void DamagedFilesAreSetAsideAndNothingIsLost(string damage)
    {
        game.Play(MakeProgress);
        // Maps each path to the damaged bytes, to compare with the copy set aside later.
        var damaged = PlayersFiles.Select(game.User).ToDictionary(path => path, path => Damage(path, damage));

        // Each comes back from its last good copy, so the player has nothing to be told.
        Assert.Equal(3, Errors(game.Play(player =>
        {
            AssertProgress();
            AssertNoNotice(player);
        })).Count);

        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + ".unreadable-1")));
        // A second start without errors shows that the recovered files were written back whole.
        Assert.Empty(Errors(game.Play(AssertProgress)));
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshKeepsEveryDamagedFileAndSaysWhere()
    {
        var save = game.User(PlayerData.FILEPATH);
        game.Play(MakeProgress);
        // Damage reads a file before it overwrites it, so the second round also needs the fresh
        // game of the first to have left both a save and a backup.
        for (var time = 0; time < 2; time++)
        {
            Damage(save, "truncated");
            Damage(save + ".backup", "garbage");
            Assert.Equal(2, Errors(game.Play(player =>
            {
                Dismiss(player, LocalizeKey.SaveUnreadable);
                Assert.Equal(0, Player.coin);
            })).Count);
        }
        // Two rounds with two files each make four, so the second round must not overwrite what
        // the first set aside.
        Assert.Equal(4, Directory.GetFiles(game.Host.UserFolder, "*.unreadable-*").Length);
        game.Play(player => AssertNoNotice(player));
    }

    [Fact]
    public void SavesWrittenUnderAnotherPasswordAreKeptAndThePlayerIsTold()
    {
        game.Play(MakeProgress);
        File.WriteAllText(game.Packaged("Json/Settings.json"), """{ "savePassword": "catnapped" }""");

        game.Play(player =>
        {
            Dismiss(player, LocalizeKey.SaveUnreadable);
            // Several files are unreadable at once, yet one notice covers them all.
            AssertNoNotice(player);
            Assert.Equal((0, null), (Player.coin, Levels.GetLevelProgress(ELevel.Level_05)));
        });
        // Two encrypted saves, each with its backup, make four.
        Assert.Equal(4, Directory.GetFiles(game.Host.UserFolder, "*.hoardbox*.unreadable-1").Length);
    }

    [Fact]
    public void PlayGoesOnWhenNothingCanBeWritten()
    {
        // A file at the folder's path keeps the folder from being created. This has to come before
        // the first run, which would make the folder.
        File.WriteAllText(game.Host.UserFolder, "A file is where the folder should be.");

        var errors = Errors(game.Play(player =>
        {
            Dismiss(player, LocalizeKey.SaveRefused);
            MakeProgress();
            Assert.Equal(1234, Player.coin);
            AssertNoNotice(player);
        }));

        Assert.All(PlayersFiles, file => Assert.Contains(errors, error => error.StartsWith($"Could not save {game.User(file)}")));
    }

    [Fact]
    public void AReadOnlyFolderIsToldOfOnceAndWhatItHeldStaysAsItWas()
    {
        game.Play(MakeProgress);
        // ToList reads the bytes now; a lazy query would read them only after the run and compare
        // the files with themselves.
        var before = PlayersFiles.Select(file => File.ReadAllBytes(game.User(file))).ToList();

        using (new ReadOnlyFolder(game.Host.UserFolder))
        {
            game.Play(player =>
            {
                Player.RewardCoin(100);
                Dismiss(player, LocalizeKey.SaveRefused);
                // The second reward and the level's result are refused too, but the player has
                // already been told.
                Player.RewardCoin(100);
                Levels.FinishCurrentLevel(new LevelProgress { levelName = "Level_06", ThrowCount = 2 });
                AssertNoNotice(player);
            });
        }

        Assert.Equal(before, PlayersFiles.Select(file => File.ReadAllBytes(game.User(file))));
        Assert.Empty(Errors(game.Play(AssertProgress)));
    }

    [Fact]
    public void AFullDiskIsToldOfAgainOnlyAfterASaveHasWorkedInBetween()
    {
        var disk = new FaultyDisk { IsFull = true };
        // The hook is part of the host, so it is set before Play starts the game with it.
        game.Host = game.Host with { BeforeWrite = disk.BeforeWrite };

        var errors = Errors(game.Play(player =>
        {
            // A new player's record is saved as soon as it is made.
            Dismiss(player, LocalizeKey.SaveRefused);
            Player.RewardCoin(10);
            Levels.UnlockLevel(ELevel.Level_02);
            AssertNoNotice(player);

            // One save that works arms the notice again, so the next refusal is told anew.
            disk.IsFull = false;
            Player.RewardCoin(10);
            AssertNoNotice(player);
            disk.IsFull = true;
            Player.RewardCoin(10);
            Dismiss(player, LocalizeKey.SaveRefused);
        }));

        Assert.Contains(errors, error => error.EndsWith(FaultyDisk.FullMessage));
        disk.IsFull = false;
        // The player held 30 coins at the end, but the last 10 came on a full disk, so the file
        // still says 20.
        game.Play(() => Assert.Equal(20, Player.coin));
    }

    [Fact]
    public void AFileThatKeepsRefusingIsToldOfOnceWhileTheOtherIsSaved()
    {
        var disk = new FaultyDisk { Refused = SaveFile.DefaultName };
        game.Host = game.Host with { BeforeWrite = disk.BeforeWrite };

        game.Play(player =>
        {
            Levels.UnlockLevel(ELevel.Level_02);
            Dismiss(player, LocalizeKey.SaveRefused);
            // This save goes to the other file and works. It must not arm the notice again for the
            // file that is still refused.
            Player.RewardCoin(10);
            Levels.UnlockLevel(ELevel.Level_03);
            AssertNoNotice(player);
        });
    }

    [Fact]
    public void TheSaveIsEncryptedAndItsPasswordNeverLogged()
    {
        var password = "";
        var lines = game.Play(() => password = GameSettings.SavePassword);
        // Latin-1 turns each byte into one character, so binary content can be searched as text.
        var saved = File.ReadAllText(game.User(PlayerData.FILEPATH), Encoding.Latin1);
        // The damage makes the second run log its complaints about the save, so that these lines
        // are searched as well.
        Damage(game.User(PlayerData.FILEPATH), "garbage");
        lines.AddRange(game.Play());

        // The shape shows that the password was really read, without which the search of the lines
        // would prove nothing.
        Assert.Matches("^[a-z]{9}$", password);
        Assert.DoesNotContain(PlayerData.PLAYERDATA_KEY, saved);
        Assert.DoesNotContain(lines, line => line.ToString().Contains(password));
    }

    static void MakeProgress()
    {
        Player.RewardCoin(1234);
        Player.AcquireTrail(3);
        Player.SwitchTrail(3);
        // Passing level 5 also brings its cat, which AssertProgress counts at the next start.
        Levels.FinishCurrentLevel(new LevelProgress { levelName = "Level_05", ThrowCount = 4, time = 12.75f });
        (Preferences.PanSensitive, Preferences.SoundOn, Preferences.Language) = (1.25f, false, "Spanish");
        Preferences.GameQuality = Preferences.EGameQuality.Low;
    }

    static void AssertProgress()
    {
        Assert.Equal((1234, 3), (Player.coin, Player.TrailId));
        Assert.Equal(12.75f, Levels.GetLevelProgress(ELevel.Level_05)!.time);
        // Two settings are checked by their effect: sound off gives a volume of 0, and Spanish
        // gives the word on the cancel button.
        Assert.Equal((1.25f, 0f, "Cancelar"), (Preferences.PanSensitive, AudioManager.MasterVolume, LocalizeKey.Cancel));
        Assert.Equal(GraphicsQuality.Low, Display.Quality);
        Assert.Equal(15.5f, Tables.GetData<BallConfigData>(1)!.maxSpeed[0]);

        // The cat of level 5 is granted at start-up, without being announced.
        Assert.Equal((2, false), (Player.OwnedCharacterCount, Player.HaveNewCharacter()));
    }

    [Fact]
    public void ALevelsEndThatCannotBeSavedIsToldOverItsStatistics()
    {
        var disk = new FaultyDisk();
        game.Host = game.Host with { BeforeWrite = disk.BeforeWrite };

        game.Play(player =>
        {
            HudYard.Enter(player);
            // The disk fills only after the level is entered, so the first save to fail is the one
            // at the level's end.
            disk.IsFull = true;
            LevelManager.Instance.LevelSuccess();
            Dismiss(player, LocalizeKey.SaveRefused);
            // The statistics must be usable once the notice over them is closed.
            player.Until(() => player.CanClick("Double"));
        });
    }

    /// <summary>Waits for the notice with this text and the player's folder, and closes it as the player would.</summary>
    void Dismiss(Driver player, string text)
    {
        player.Until(() => player.CanClick(NoticeButton), patience: 2);
        // Both texts have to be on the screen; others may be there too.
        Assert.Superset(new HashSet<string> { text, game.Host.UserFolder }, player.Texts.ToHashSet());
        player.Click(NoticeButton);
        // A second notice waiting behind the first would show now, so each Dismiss also proves
        // that there was only one.
        AssertNoNotice(player);
    }

    static void AssertNoNotice(Driver player)
    {
        // A notice may come some frames after its cause, so a second passes before its absence
        // counts.
        player.Seconds(1);
        Assert.False(player.CanClick(NoticeButton));
    }

    static byte[] Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        // Halving keeps the start of the file intact, while garbage keeps the length and replaces
        // each byte by one made from its position: 7, 158, then 309 - 256 = 53.
        bytes = how switch
        {
            "empty" => [],
            "truncated" => bytes[..(bytes.Length / 2)],
            _ => [.. bytes.Select((_, i) => (byte)(i * 151 + 7))],
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    static List<string> Errors(List<LogLine> lines) =>
        [.. lines.Where(line => line.Severity == Severity.Error).Select(line => line.Message)];
}
