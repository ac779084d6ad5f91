/*
 * Tests the map of levels in the lobby: which nodes and play modes are open, how the sky, the sign
 * and the lights follow, and how drags, taps and the wheel move the view. StartOnMap puts the
 * player on the map with progress up to a given level, and the checks then read Selected, the rig
 * and the texts on screen. The last test needs no map and tries the area check alone with single
 * points.
 */
namespace Tumblecat.Tests.Game;

public sealed class LevelMapTests : LobbyTest
{
    /// <summary>
    /// Read from the height of the rig's first child, and smaller the nearer the view is.
    /// </summary>
    static float Zoom => Rig.Transform.Children[0].LocalPosition.Y;
    static bool IsNight => Stage.Active.Atmosphere.Stars > 0.9f;

    [Fact]
    public void ALockedNodeNamesItsParentAndOnlyTheNextOneCanBeOpened()
    {
        StartOnMap();
        ClickNode(ELevel.Level_01);
        ClickNode(ELevel.Level_03);
        Assert.Contains("Pass level 2 first", Texts);
        Assert.Null(Selected);

        // The two refusals come before the consent. Each round starts by checking that the node is
        // still locked, which proves that the answer before it opened nothing.
        foreach (var answer in (Action[])[() => Click("Cancel"), () => Tap(Key.Escape), () => Click("OK")])
        {
            Assert.True(NodeOf(ELevel.Level_02).Locked);
            ClickNode(ELevel.Level_02);
            Assert.Contains(Texts, text => text.StartsWith("Level 1 is not passed"));
            answer();
            Seconds(0.5f);
        }
        Assert.True(!NodeOf(ELevel.Level_02).Locked && NodeOf(ELevel.Level_03).Locked && Selected is null);
        // Read through a new SaveFile, so the opened node must have been written and not just be
        // held in memory.
        var saved = new SaveFile().Load<GameProgress>(LevelContext.GAME_PROGRESS)!;
        Assert.Equal("Level_02", Assert.Single(saved.LevelProgressList).levelName);
    }

    /// <summary>
    /// The rows stand on both sides of each threshold: Purge is refused after level 9 and granted
    /// after 10, TreasureHunt refused after 11 and granted after 12.
    /// </summary>
    [Theory]
    [InlineData(ELevel.Level_09, EPlayMode.Purge, "capturemode_lock", EPlayMode.Classic)]
    [InlineData(ELevel.Level_10, EPlayMode.Purge, "capturemode_unlock", EPlayMode.Purge)]
    [InlineData(ELevel.Level_11, EPlayMode.TreasureHunt, "treasuremode_lock", EPlayMode.Classic)]
    [InlineData(ELevel.Level_12, EPlayMode.TreasureHunt, "treasuremode_unlock", EPlayMode.TreasureHunt)]
    public void ModesOpenWithProgress(ELevel passed, EPlayMode wanted, string tip, EPlayMode got)
    {
        StartOnMap(passed);
        Click($"Switch/{wanted}");
        Assert.Equal(got, Levels.CurPlayMode);
        Assert.Equal(Translator.Get(tip), MessageTipManager.Instance.tipTxt.Text);
    }

    [Fact]
    public void TheSignAndTheSkyFollowTheModeWhichOutlastsALevel()
    {
        StartOnMap(passedUpTo: ELevel.Level_12);
        ClickNode(ELevel.Level_02);
        Assert.Contains("Throws: 4", Texts);
        Click("Switch/TreasureHunt");
        Seconds(1.5f);
        Assert.Contains($"0/{Levels.GetLevelScene(ELevel.Level_02)!.treasureCount}", Texts);
        Assert.False(IsNight);

        // Purge is chosen on the map before the level starts, and the night sky after the return
        // shows that the mode was kept.
        PlayFromMap(ELevel.Level_02, EPlayMode.Purge);
        Boot.Instance.BackToMain();
        Views.Send(QuibbleGameEvent.ShowLoading);
        Until(() => IsInLobby && !IsLoading);
        Assert.True(IsNight);
        Assert.Contains("-:-:-", Texts);
        Assert.Equal(1 / 3f, Stage.Find<MainMenuView>()!.switchModeBar.AnchorMin.X, 3);
        // The mode is restored on return without being announced as if it had just been switched.
        Assert.Equal("", MessageTipManager.Instance.tipTxt.Text);
    }

    [Fact]
    public void DraggingCrossesOpenEdgesOnlyAndTheShadowsGoAlong()
    {
        StartOnMap();
        var lights = Stage.Find<LobbyLightShadowSwitcher>()!;
        // Drags against a closed edge: the view must stay on the face of level 1 and come to rest
        // near that edge.
        DragMap(onwards: false);
        Seconds(3);
        Assert.Equal(NodeOf(ELevel.Level_01).lobbyFace, Rig.CurLobbyFace);
        Assert.InRange(Rig.Transform.Position.X, -10.3f, -8.5f);

        ClickNode(ELevel.Level_18);
        Seconds(2);
        // The shadows move to the second light with the face of level 18 and back with that of
        // level 1, so just one of the two casts them at a time.
        Assert.True(lights.light2.CastsShadows && !lights.light1.CastsShadows);
        ClickNode(ELevel.Level_01);
        Assert.True(lights.light1.CastsShadows && !lights.light2.CastsShadows);
    }

    /// <param name="reach">How far the press goes before it is let go, in drag distances: just far enough moves the map.</param>
    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1.01f, false)]
    public void OnlyATapOnANodeChoosesIt(float reach, bool chooses)
    {
        StartOnMap();
        var node = NodeOf(ELevel.Level_01);
        // Waits for the node to reach its full size, so that the press lands on it.
        Until(() => node.Transform.LocalScale == Vector3.One);
        var on = Camera.Main!.ToScreen(node.Transform.Position).AsVector2();
        Drag(on, on + new Vector2(Pointer.DragDistance * reach, 0));
        Seconds(1);
        Assert.Equal(chooses ? ELevel.Level_01 : null, Selected);
    }

    [Fact]
    public void PanningOrZoomingOutDropsTheSelectionButZoomingInKeepsIt()
    {
        StartOnMap();
        ClickNode(ELevel.Level_01);
        Wheel(12);
        Assert.Equal(ELevel.Level_01, Selected);
        Assert.InRange(Zoom, Rig.miniumZoomDistance - 0.5f, Rig.miniumZoomDistance + 0.5f);
        Wheel(-12);
        Assert.Null(Selected);
        Assert.InRange(Zoom, Rig.focusZoomDistance + 1, Rig.maximumZoomDistance + 0.5f);
        // Scrolls far beyond the limit; the single notch back must then bring the view nearer by
        // at least 0.2, which fails if the excess were stored up.
        Wheel(-40);
        var farthest = Zoom;
        Wheel(1);
        Assert.InRange(Zoom, Rig.miniumZoomDistance, farthest - 0.2f);

        ClickNode(ELevel.Level_01);
        // A horizontal drag over a fifth of the window drops the selection and must not start the
        // selected level.
        Drag(Display.Size * new Vector2(0.5f, 0.45f), Display.Size * new Vector2(0.3f, 0.45f));
        Seconds(1);
        Assert.True(Selected is null && !IsLoading && IsInLobby);

        void Wheel(float notches)
        {
            Scroll(notches);
            Seconds(2);
        }
    }

    /// <summary>
    /// The area reaches 2 to each side and 1 up and down, and the margin widens only the sides, to
    /// 3. A point at x = 3 is thus neither within nor outside, at 3.1 it is outside to the right.
    /// Where both directions are exceeded, as at (9, 1.1), the vertical side is named. The height
    /// of 50 plays no part.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, BoxArea.EBoxBoundary.None)]
    [InlineData(3, 0, false, BoxArea.EBoxBoundary.None)]
    [InlineData(3.1f, 0, false, BoxArea.EBoxBoundary.Right)]
    [InlineData(-3.1f, 0, false, BoxArea.EBoxBoundary.Left)]
    [InlineData(9, 1.1f, false, BoxArea.EBoxBoundary.Up)]
    [InlineData(-9, -1.1f, false, BoxArea.EBoxBoundary.Bottom)]
    public void AnAreaNamesTheSideBeyondWhichAPointLies(float x, float z, bool isWithin, BoxArea.EBoxBoundary beyond)
    {
        var area = Scene.Add("Area").Add(new BoxArea { width = 4, height = 2, marginHorizontal = 1 });
        // The side starts as Up, so the rows that expect None also prove that OutsideArea resets
        // it.
        var (point, side) = (new Vector3(x, 50, z), BoxArea.EBoxBoundary.Up);

        Assert.Equal(isWithin, area.WithinArea(ref point, default));
        Assert.Equal(beyond != BoxArea.EBoxBoundary.None, area.OutsideArea(ref point, default, ref side));
        Assert.Equal(beyond, side);
    }
}
