/*
 * Plays the game's shell from boot to lobby, level, replay and back, and checks the scenes, state
 * and cats that result. The constructor swaps three levels for empty scenes before a test runs, so
 * only these three can be entered here. A level change waits for the loading view's signal, which
 * ShowLoadingView raises in the view's place. Win plays a whole level in one call and is the base
 * of the tests on granted cats.
 */
using MyGame.State;

namespace Tumblecat.Tests.Game;

public sealed class GameFlowTests : GameTest
{
    const int Calico = 2, Tiger = 5;

    public GameFlowTests()
    {
        // Empty scenes stand in for the levels, so that these stories hold whatever the levels contain.
        foreach (var level in new[] { ELevel.Level_01, ELevel.Level_05, ELevel.Level_12 })
        {
            // The path is changed in the level table's own entry and registered under the same
            // name, because a level is found through its entry's path.
            var entry = Levels.GetLevelScene(level)!;
            entry.scenePath = $"Empty/{level}";
            Stage.Register(entry.scenePath, _ => { });
        }
    }

    [Fact]
    public void TheGameStartsInTheLobbyWithTheInventoryHidden()
    {
        Assert.Equal(["Lasting", "Lobby", "Inventory"], Stage.Scenes.Select(scene => scene.Name));
        Assert.Equal("Lobby", Stage.Active.Name);
        Assert.Equal(Stage.Active, Camera.Main!.SceneObject.Scene);
        // The inventory scene is loaded from the start but has its roots switched off.
        Assert.All(SceneManager.GetLoadedScene("Inventory")!.Roots, root => Assert.False(root.IsActive));
        Assert.Equal(Boot.Instance.bootAudioListener, AudioManager.Listener);
        Assert.Contains(Lines, line => line.Message == "[StateMachine] Change state InitializeState ==> GameRunningState");
    }

    [Fact]
    public void AnIdleLobbyAllocatesNothing()
    {
        OpenMap();
        // Five seconds let one-time allocations finish, so that the two measured seconds show only
        // what idling costs. The counter covers this thread alone.
        Seconds(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ALevelIsEnteredReplayedAndLeftBehindTheLoadingView()
    {
        EnterLevel(ELevel.Level_01);
        var firstTry = Stage.Active;
        // One False over the three conditions demands that each of them is false.
        Assert.False(SceneManager.IsSceneLoaded("Lobby") || Boot.Instance.bootAudioListener.Enabled || Levels.ReplayLevel);

        Boot.Instance.ReplayLevel();
        // Three frames without the signal must change nothing: the old scene is dropped only once
        // the loading view covers it.
        Frames(3);
        Assert.True(firstTry.IsLoaded);
        ShowLoadingView();
        Assert.False(firstTry.IsLoaded);
        Assert.True(Levels.ReplayLevel && Stage.Active.Name == "Level_01");

        Boot.Instance.BackToMain();
        ShowLoadingView();
        Assert.True(IsInLobby && Boot.Instance.bootAudioListener.Enabled);
        Assert.Equal((ELevel.None, ELevel.Level_01), (Levels.CurLevel, Levels.LastLevel));
    }

    [Fact]
    public void OneLevelCanBeStartedFromAnotherButNotOneOutsideTheTable()
    {
        EnterLevel(ELevel.Level_01);
        EnterLevel(ELevel.Level_05);
        // Max has no scene path, so the request is logged and the running level stays as it was.
        Levels.StartLevel(ELevel.Max);

        ExpectError("Level scene path is not setup Max");
        Assert.Equal((ELevel.Level_05, "Level_05"), (Levels.CurLevel, Stage.Active.Name));
        Assert.Equal(nameof(GamePlayState), Boot.Instance.CurrentStateName);
    }

    [Fact]
    public void AClassicPassGrantsItsCatOnceAndAPurgeGrantsNone()
    {
        Win(ELevel.Level_05, EPlayMode.Classic);
        Assert.True(Player.HaveCharacter(Calico) && Player.IsNewCharacter(Calico) && Player.NewCharacterSign);

        Win(ELevel.Level_12, EPlayMode.Purge);
        Assert.False(Player.HaveCharacter(Tiger));
        // The purge neither grants Tiger nor clears the mark on Calico, which only the next
        // classic win is seen to do.
        Assert.True(Player.IsNewCharacter(Calico));

        Win(ELevel.Level_05, EPlayMode.Classic);
        Assert.False(Player.HaveNewCharacter());
        // The two are the cat that a new player starts with and Calico, which the second win did
        // not add again.
        Assert.Equal(2, Player.OwnedCharacterCount);
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    [InlineData(12, true, true)]
    public void ModesOpenWhenAllTheLevelsBeforeThemArePassed(int passed, bool purge, bool treasureHunt)
    {
        for (var number = 1; number <= passed; number++)
            Levels.FinishCurrentLevel(new LevelProgress { levelName = Levels.GetLevelName((ELevel)number), ThrowCount = 3 });
        // The cast binds before the addition, so 9 opens Level_10 without passing it. The purge
        // stays shut then, which shows that an open level does not count as a passed one.
        Levels.UnlockLevel((ELevel)passed + 1);

        Assert.Equal((purge, treasureHunt), (Levels.IsCaptureModeUnlock(), Levels.IsTreasureModeUnlock()));
    }

    [Fact]
    public void ASecondBootRemovesItselfAndLeavesTheFirstInCharge()
    {
        var first = Boot.Instance;
        var second = Stage.Active.Add("Second").Add<Boot>();
        // The second Boot needs frames to remove itself. Only the component goes, while the object
        // that carried it lives on.
        Frames(3);

        ExpectError("Already exist singleton instance MyGame.Boot, destroy new instance!");
        Assert.True(second.IsDestroyed && second.SceneObject.IsAlive() && IsInLobby);
        Assert.Same(first, Boot.Instance);
    }

    void ShowLoadingView()
    {
        SignalMgr.Instance.Raise(EGameEvent.LoadingViewEntered);
        Frames();
    }

    /// <summary>
    /// The result is recorded before the signal is raised, so that listeners to LevelSuccess find
    /// the level already passed.
    /// </summary>
    void Win(ELevel level, EPlayMode mode)
    {
        EnterLevel(level, mode);
        Levels.FinishCurrentLevel(new LevelProgress { levelName = Levels.LevelSceneName, ThrowCount = 4 });
        SignalMgr.Instance.Raise(EGameEvent.LevelSuccess);
    }
}
