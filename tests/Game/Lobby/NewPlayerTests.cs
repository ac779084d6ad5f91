/*
 * Plays a new player's first visit through the real menus, then starts the game again and checks
 * that everything was kept. Visit wraps each session in a Driver of its own, and both are given
 * the same installation host, so whatever the second one finds must have come through what the
 * first one left there. The steps of the first visit depend on their order: winning pays for the
 * shopping and opens the second level, where the purchases, settings and photograph follow. The
 * helpers act through the game field, which Visit must have set.
 */
using Tumblecat.Content;
using Tumblecat.Dev;
using Tumblecat.Dev.Bot;
using static MyGame.Preferences;
using static Tumblecat.Dev.Driver;

namespace Tumblecat.Tests.Game;

/// <summary>A new player's first visit and their second, with nothing but the mouse.</summary>
public sealed class NewPlayerTests : IDisposable
{
    /// <summary>
    /// A fixed picture, so that the saved file can be compared byte for byte with its own PNG
    /// encoding.
    /// </summary>
    static readonly Picture Photo = new(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);

    readonly Installation installation = new();
    Driver game = null!;

    /// <summary>
    /// Read afresh at each call, so an array taken earlier keeps the old values. ChangeEverySetting
    /// pairs two such arrays by position, and a setting added here needs a step there that changes
    /// it.
    /// </summary>
    static object[] Settings =>
    [
        MusicOn, SoundOn, LeftJoystick, AdvancedEffect, GameQuality, SimulationAccuracy, Language,
        ReverseControl, ObscureDither, CameraFollowRotate, RotateSensitive, PanSensitive, ZoomSensitive,
    ];

    public void Dispose() => installation.Dispose();

    [Fact]
    public void AllThatTheFirstVisitWonBoughtSetAndPhotographedIsThereOnTheSecond()
    {
        // Declared outside both visits to carry the values from the first to the second.
        var (coins, settings) = (0L, Array.Empty<object>());
        Visit(() =>
        {
            WinTheFirstLevel();
            GoShopping();
            game.PlayFromMap(ELevel.Level_02);
            AssertThePurchasesAreInPlay();
            ChangeEverySetting();
            Go("Photo", "Shutter", "Save");
            (coins, settings) = (Player.coin, Settings);
        });

        Visit(() =>
        {
            game.OpenMap();
            Assert.Equal([ELevel.Level_01, ELevel.Level_02], OpenLevels());
            Assert.Equal(coins, Player.coin);
            Assert.Equal(settings, Settings);
            // Beyond the stored values, these lines check that the settings took effect in the
            // newly started game: one step to the right in the language list must have given
            // German.
            Assert.Equal(("German", GraphicsQuality.Medium), (Translator.Language, Display.Quality));
            Assert.Equal(0, AudioManager.MasterVolume);
            // Assert.Single also fails if the shutter left more than one file in the album.
            Assert.Equal(Photo.ToPng(), File.ReadAllBytes(Assert.Single(Directory.GetFiles(Album.Folder))));
            game.PlayFromMap(ELevel.Level_02);
            AssertThePurchasesAreInPlay();
        });
    }

    static IEnumerable<ELevel> OpenLevels() =>
        Stage.FindAll<SelectLevelItem>().Where(node => !node.Locked).Select(node => node.level);

    static void AssertThePurchasesAreInPlay()
    {
        var cat = Tables.GetData<BallConfigData>(Player.CharacterId)!;
        var trail = Tables.GetData<TrailConfigData>(Player.TrailId)!;
        Assert.Equal(("Tuxedo", 1), (cat.name, Player.CharacterLevel));
        Assert.Equal(("Bubbles", 1), (trail.name, Player.GetTrailData(trail.id)!.level));

        var worn = LevelBall.SceneObject.FindNamed(PlayerBall.ModelName)!;
        Assert.Equal(MeshesOf(Library.Load<SceneObject>(cat.resource)!), MeshesOf(worn));
        // The trail is looked for among the roots of the scene, not below the ball.
        Assert.Contains(Stage.Active.Roots, root => root.Name == Library.Load<SceneObject>(trail.resource)!.Name);

        static IEnumerable<Mesh?> MeshesOf(SceneObject model) =>
            model.FindAllBelow<MeshRenderer>(includeInactive: true).Select(part => part.Mesh);
    }

    void Visit(Action play)
    {
        using (game = new Driver(installation.Host))
        {
            // Without a window nobody else answers the shutter.
            game.FramePassed += () => Snapshots.Deliver(Photo);
            Catalog.Register();
            game.BootToLobby();
            play();
        }
        // Stands after the using block, so the driver is already disposed when its errors are
        // read. If play throws, this line is not reached and the first failure is the one
        // reported.
        Assert.Empty(game.Errors);
    }

    void WinTheFirstLevel()
    {
        game.OpenMap();
        Assert.Equal([ELevel.Level_01], OpenLevels());
        game.PlayFromMap(ELevel.Level_01);
        game.Until(() => TutorialCard is not null);
        game.FollowTutorial();
        new Bowler(game, Route.Of(ELevel.Level_01)).Win();
        game.Until(() => game.CanClick("Next"));
        Assert.True(Player.coin >= Tables.GameConfigData.levelModePassReward);

        game.Click("Next");
        game.Until(() => IsInLobby && !IsLoading);
        // The lobby comes back with the second level still locked. Only once the selection has
        // moved on to it are both levels expected to be open.
        Assert.True(NodeOf(ELevel.Level_02).Locked);
        game.Until(() => Lobby.CurSelectLevelItem?.level == ELevel.Level_02, patience: 2);
        Assert.Equal([ELevel.Level_01, ELevel.Level_02], OpenLevels());
    }

    void GoShopping()
    {
        // Two adverts give 400 and the four purchases, Get and Upgrade for the cat and for the
        // trail, cost 390, so the player must end up 10 coins above the prize.
        const int AdvertSeconds = 4, Gifts = 2 * 200, Prices = 150 + 80 + 100 + 60;
        var prize = Player.coin;
        game.OpenInventory();
        Go("AddCoins");
        for (var adverts = 0; adverts < 2; adverts++)
        {
            game.Click("FreeCoins");
            game.Seconds(AdvertSeconds);
        }
        Go("Close");

        game.ClickCat("Tuxedo");
        Go("Get", "Upgrade", "Use", "Trails");
        game.ClickTrail("Bubbles");
        Go("Get", "Upgrade", "Use", "Back");
        Assert.Equal(prize + Gifts - Prices, Player.coin);
    }

    void ChangeEverySetting()
    {
        var usual = Settings;
        game.FollowTutorial();
        Go("Pause", "AllSettings", "Music", "Sound", "LeftStick", "Glow", "QualityLeft", "PreviewLeft", "LanguageRight");
        Go("Reverse", "SeeThrough", "Follow");
        foreach (var slider in (string[])["TurnSpeed", "PanSpeed", "ZoomSpeed"])
            game.Slide(slider, 0.9f);
        Go("Done");
        // Each setting has to differ from its own earlier value, so a button that changed nothing
        // fails the test.
        Assert.All(usual.Zip(Settings), setting => Assert.NotEqual(setting.First, setting.Second));
    }

    void Go(params string[] buttons) => game.ClickThrough(settlingSeconds: 1, buttons);
}
