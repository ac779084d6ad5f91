/*
 * Follows the player's way from the splash over the flight, the title and the map into a level and
 * back. Start begins at the splash, StartOnMap skips ahead to the map, and PlayFromMap goes on
 * into a level. Ways out of a level share one order that several tests check: the loading view
 * comes up first, the old scene is unloaded behind it, and the lobby or the next try appears when
 * it lifts. Confirm and ReturnWithWin hold the steps that these returns have in common.
 */
using Tumblecat.Content.Scenes;

namespace Tumblecat.Tests.Game;

public sealed class LobbyRoadTests : LobbyTest
{
    [Fact]
    public void ANewPlayerClicksFromTheSplashIntoTheFirstLevel()
    {
        Start();
        Seconds(2);
        Assert.False(CanClick("TapToStart") || CanClick("Skip"));
        Assert.Equal("Lobby", AudioManager.FindPlaylist("BGM")!.Song);

        OpenMap();
        Assert.Null(Selected);
        Assert.Equal([ELevel.Level_01], Stage.FindAll<SelectLevelItem>().Where(node => !node.Locked).Select(node => node.level));

        ClickNode(ELevel.Level_01);
        // The dash stands for a level without a result yet. The first click only selects the node,
        // the second starts the level.
        Assert.Contains("Throws: -", Texts);
        Assert.True(IsInLobby);
        ClickNode(ELevel.Level_01);
        Until(() => !IsLoading);
        Assert.Equal("Level_01", Stage.Active.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.5f)]
    public void SkippingTheFlightLeadsToTheTitleOnce(float secondsIntoFlight)
    {
        Start();
        Until(() => CanClick("Skip"));
        Seconds(secondsIntoFlight);
        Click("Skip");
        // The title must come soon after the skip, whether the flight had just begun or was 3.5 s
        // under way.
        Until(() => CanClick("TapToStart"), patience: 2.7f);
        Click("TapToStart");
        // Leaves a skipped flight time to end a second time, which would bring the title back or
        // log its end twice.
        Seconds(6);

        Assert.False(CanClick("TapToStart"));
        Assert.Single(Lines, line => line.Message.Contains("Enter shotrig end"));
    }

    /// <param name="reach">How far the press goes before it is let go, in drag distances.</param>
    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1.02f, false)]
    [InlineData(40, false)]
    public void OnlyATapOnTheTitleStarts(float reach, bool starts)
    {
        Start();
        Until(() => CanClick("TapToStart"));
        var from = Display.Size * new Vector2(0.3f, 0.6f);
        Drag(from, from + new Vector2(Pointer.DragDistance * reach, 0));
        Seconds(1);
        // The two must be opposites: either the map is open to choose from, or the title is still
        // waiting for its tap.
        Assert.Equal((starts, !starts), (Lobby.CanChooseLevel, CanClick("TapToStart")));
    }

    [Theory]
    [InlineData(ELevel.None)]
    [InlineData(ELevel.Level_05)]
    [InlineData(ELevel.Level_12)]
    [InlineData(ELevel.Level_25)]
    public void TheWayFromTheTitleToTheMapGoesRoundTheWheelAndItsCat(ELevel passedUpTo)
    {
        Start(passedUpTo);
        Until(() => CanClick("TapToStart"));
        var brain = Lobby.camera!.Get<CameraBrain>();
        var cat = Lobby.enterCinematicCam.Transform.Parent!.SceneObject.FindNamed("Cat")!.Transform;
        // Distance from the axle to an edge between two faces: the apothem reaches the middle of a
        // face, and dividing by the cosine of half the face angle extends it to the corner.
        var wheelCorner = Board.Apothem / Calc.Cos(Board.FaceAngle / 2);
        Click("TapToStart");

        var path = new List<Vector3>();
        // Records the camera's place at each poll. The blend may not have begun at the first one,
        // so the wait cannot end before the second.
        Until(() =>
        {
            path.Add(brain.Transform.Position);
            return path.Count > 1 && !brain.IsBlending;
        }, patience: 3);
        // Straight, the way to the far side of the wheel runs past the cat nearer than the map's own view of it.
        var nearest = Vector3.Distance(path[^1], cat.Position) - 0.01f;
        Assert.All(path, place =>
        {
            Assert.True(Vector3.Distance(place, cat.Position) >= nearest, $"Close by the cat at {place}");
            // Treats the wheel as a cylinder along Z that is as wide as its corners, which makes
            // the check slightly stricter than the real shape.
            var isInWheel = MathF.Abs(place.Z) < Board.FaceDepth / 2 && new Vector2(place.X, place.Y).Length() < wheelCorner;
            Assert.False(isInWheel, $"In the wheel at {place}");
        });
        Near.Equal(Lobby.lobbyCam.Transform.Position, path[^1]);
    }

    [Fact]
    public void TheNodeThatTheMapOpensOnTakesAClickAsSoonAsItShows()
    {
        Start(passedUpTo: ELevel.Level_05);
        Until(() => CanClick("TapToStart"));
        Click("TapToStart");
        var next = NodeOf(ELevel.Level_06);
        Seconds(1.5f);
        Assert.Equal(next.lobbyFace, Rig.CurLobbyFace);

        Click(Camera.Main!.ToScreen(next.Transform.Position).AsVector2());
        Assert.Equal(ELevel.Level_06, Selected);
        // The node of level 25 has not begun to show, so the click was taken while the map was
        // still unfolding.
        Assert.Equal(Vector3.Zero, NodeOf(ELevel.Level_25).Transform.LocalScale);
    }

    [Theory]
    [InlineData("Credits", "Close")]
    [InlineData("Settings", "Close")]
    [InlineData("Settings About", "Close")]
    [InlineData("Inventory", "Back")]
    [InlineData("Inventory AddCoins", "Close")]
    [InlineData("Inventory AddCoins FreeCoins", "Close")]
    public void WhatOpensFromTheMapIsLeftByItsButtonAndByEscape(string way, string closer)
    {
        StartOnMap();
        var buttons = way.Split(' ');
        // Opens all but the last step once. For "Settings About" the settings stay open while
        // About is opened and left twice.
        ClickThrough(0.6f, buttons[..^1]);
        foreach (var leave in (Action[])[() => Click(closer), () => Tap(Key.Escape)])
        {
            ClickThrough(0.6f, buttons[^1]);
            // The button that opened the view is covered while the view is up. That it can be
            // clicked again later shows that exactly one layer was closed.
            Assert.False(CanClick(buttons[^1]));
            leave();
            Seconds(0.6f);
            Assert.True(CanClick(buttons[^1]));
        }
    }

    [Fact]
    public void ReplayingAndQuittingGoBehindTheLoadingViewAndBackToTheLevelsNode()
    {
        Start(passedUpTo: ELevel.Level_01);
        PlayFromMap(ELevel.Level_02);
        // Both tries have the same scene name, so only the scene object tells the old one from the
        // new.
        var firstTry = Stage.Active;

        Confirm("ReplayConfirm");
        Assert.True(IsLoading && firstTry.IsLoaded);
        Until(() => !IsLoading);
        Assert.True(!firstTry.IsLoaded && Stage.Active.Name == "Level_02");

        Confirm("Quit");
        Assert.True(IsLoading);
        OpenMap();
        Assert.Equal(ELevel.Level_02, Selected);
        Assert.True(NodeOf(ELevel.Level_03).Locked && CanClick("Switch/Classic") && !CanClick("TapToStart"));
    }

    [Fact]
    public void TheHudsThreeWaysOutGoBehindTheLoadingViewToo()
    {
        Start();
        foreach (var leave in (Action<GamePlayView>[])[hud => hud.OnExit(), hud => hud.OnNextLevel(), hud => hud.OnReplay()])
        {
            PlayFromMap(ELevel.Level_01);
            var level = Stage.Active;
            leave(Views.Find(View.GeneralCategory, "GamePlay")!.Get<GamePlayView>());
            // The call itself must leave the level standing, as it would otherwise vanish in plain
            // sight before the loading view covers it.
            Assert.True(IsLoading && level.IsLoaded);
            Until(() => !IsLoading);
            Assert.False(level.IsLoaded);
        }
    }

    [Fact]
    public void AFirstPassOpensTheNextNodeInViewAndMovesOnToItEvenInAnotherWorld()
    {
        Start(passedUpTo: ELevel.Level_04);
        PlayFromMap(ELevel.Level_05);
        ReturnWithWin();
        // On arrival the map still shows the level just passed with its successor locked; the
        // opening follows within the next 3.5 seconds.
        Assert.True(Selected == ELevel.Level_05 && NodeOf(ELevel.Level_06).Locked);
        Assert.Contains("Throws: 7", Texts);
        Assert.Contains(LocalizeKey.NewCharacterUnlocked, Texts);

        Seconds(3.5f);
        var next = NodeOf(ELevel.Level_06);
        Assert.True(Selected == next.level && !next.Locked && next.rightNumTrans!.SceneObject.IsActive);
        Assert.Equal(next.lobbyFace, Rig.CurLobbyFace);
    }

    [Fact]
    public void ALaterWinMovesOnAtOnce()
    {
        // Level 3 is open already, so a win in level 2 has nothing to unlock and the selection
        // moves on without the wait.
        Start(passedUpTo: ELevel.Level_03);
        PlayFromMap(ELevel.Level_02);
        ReturnWithWin();
        Assert.Equal(ELevel.Level_03, Selected);
    }

    [Fact]
    public void ALevelWithoutASceneLeavesThePlayerOnTheMap()
    {
        StartOnMap(passedUpTo: ELevel.Level_01);
        // Breaks the path of the level before it is entered; a playable level 1 afterwards shows
        // that the failed start left nothing blocked.
        Levels.GetLevelScene(ELevel.Level_02)!.scenePath = "Nowhere";
        ClickNode(ELevel.Level_02);
        ClickNode(ELevel.Level_02);

        ExpectError("Level scene path is not setup Level_02");
        ExpectError("Loading is unable");
        Assert.False(IsLoading);
        PlayFromMap(ELevel.Level_01);
    }

    /// <summary>
    /// Shows a confirmation by name and accepts it, after half a second for it to take clicks.
    /// </summary>
    void Confirm(string view)
    {
        Views.Show(view);
        Seconds(0.5f);
        Click($"{view}/Confirm");
    }

    void ReturnWithWin()
    {
        // Must come before the quit, as it names the level from the one still running. The 7
        // throws reappear on the sign of the map.
        Levels.FinishCurrentLevel(new LevelProgress { levelName = Levels.LevelSceneName, ThrowCount = 7 });
        Player.SetNewCharacter([0]);
        Confirm("Quit");
        Until(() => IsInLobby && !IsLoading);
    }
}
