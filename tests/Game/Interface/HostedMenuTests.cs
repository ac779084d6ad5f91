/*
 * Runs the whole game against a player installation made for each test, to check what the menus
 * hand over to the machine. The host's functions for opening an address and copying a picture are
 * swapped for recorders, and the settings file or a blocked album folder is put in place before
 * the menus are used. Start then boots a driver to the lobby, and each test clicks on from there.
 */
using Tumblecat.Content;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Game;

/// <summary>What the menus ask of the player's machine.</summary>
public sealed class HostedMenuTests : IDisposable
{
    readonly Installation player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("https://example.org/rate", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void The_rating_button_is_there_only_for_a_web_address(string address, bool isOffered)
    {
        List<string> opened = [];
        // The doubled dollar sign makes single braces plain JSON, and only {{address}} is filled
        // in.
        var settings = $$"""{"savePassword":"abcdefghi","ratingAddress":"{{address}}"}""";
        File.WriteAllText(player.Packaged("Json/Settings.json"), settings);
        using var game = Start(player.Host with { OpenAddress = opened.Add });
        game.OpenMap();
        game.Click("Settings");
        game.Seconds(0.5f);
        Assert.Equal(isOffered, game.CanClick("Rate"));
        if (isOffered)
            game.Click("Rate");
        // For a refused address the list must stay empty, so opening it by any other way would
        // fail here too.
        Assert.Equal(isOffered ? [address] : [], opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Saving_and_sharing_a_photo_each_say_what_they_did_in_every_language(bool works)
    {
        // Two pixels of four bytes each make up the eight bytes.
        var picture = new Picture(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);
        byte[] copied = [];
        // The assignment yields the bytes, which are not null, so the host's answer is simply the
        // value of works. The bytes are kept even when failure is reported, which is why the
        // comparison after the loop holds in both cases.
        using var game = Start(player.Host with { CopyPng = png => (copied = png) is not null && works });
        // A file under the folder's name keeps the album from being written there, which makes
        // saving fail.
        if (!works)
            File.WriteAllText(Album.Folder, "A file stands where the folder belongs.");
        // A picture is delivered on every frame, so the shutter gets one whenever it asks.
        game.FramePassed += () => Snapshots.Deliver(picture);
        game.PlayLevel(ELevel.Level_05);
        foreach (var button in (string[])["Pause", "Photo", "Shutter"])
        {
            game.Click(button);
            game.Seconds(1);
        }

        // The language changes while the same shot stays open, so one picture is saved and shared
        // three times.
        foreach (var (language, saved, shared) in works ? Done : Failed)
        {
            Translator.Language = language;
            Expect("Save", string.Format(saved, Album.Folder));
            Expect("Share", shared);
        }
        Assert.Equal(picture.ToPng(), copied);
        // Three languages mean three saves, and each must leave a file of its own with the same
        // bytes.
        if (works)
            Assert.Equal([copied, copied, copied], Directory.GetFiles(Album.Folder).Select(File.ReadAllBytes));

        void Expect(string button, string toast)
        {
            game.Click(button);
            game.Seconds(1);
            Assert.Contains(toast, game.Texts);
            // The toast has to be gone before the next click, or an old message could pass for a
            // new one.
            game.Seconds(3);
            Assert.DoesNotContain(toast, game.Texts);
        }
    }

    static (string Language, string Saved, string Shared)[] Done =>
    [
        ("English", "Saved in {0}", "Copied to the clipboard"),
        ("German", "Gespeichert in {0}", "In die Zwischenablage kopiert"),
        ("Spanish", "Guardado en {0}", "Copiado al portapapeles"),
    ];

    /// <summary>
    /// The saving texts have no {0}, so string.Format returns them unchanged.
    /// </summary>
    static (string Language, string Saved, string Shared)[] Failed =>
    [
        ("English", "Could not save", "Could not copy to the clipboard"),
        ("German", "Speichern fehlgeschlagen", "Kopieren in die Zwischenablage fehlgeschlagen"),
        ("Spanish", "No se pudo guardar", "No se pudo copiar al portapapeles"),
    ];

    static Driver Start(Host host)
    {
        var game = new Driver(host);
        Catalog.Register();
        game.BootToLobby();
        return game;
    }
}
