/*
 * Puts the lobby together once, when the scene is built, and leaves running it to the LobbyControl
 * added near the end. The board comes first, because the cameras and the sky take their places,
 * faces and axle from it. The canvas must exist before the skip mask and the splash screen, which
 * are added to it. The last level played decides whether this is a cold start, with title and
 * splash, or a return to the map.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Scenes;

/// <summary>Where the player arrives: the wheel of the five worlds, seen whole behind the title and closely as the map.</summary>
public static class LobbyScene
{
    /// <summary>
    /// MapHeight is also the focus zoom distance, so the rig starts out at the zoom it has when
    /// focused.
    /// </summary>
    const float MapHeight = 11, MapSetback = 13;

    public static void Build(Scene scene)
    {
        var board = new Board(scene);
        var camera = scene.Add("Camera").Add(new Camera { Near = 1 });
        // From the title the map is often on the far side of the wheel, so the way there goes round the axle.
        camera.Add(new CameraBrain { SwingsRound = board.Root.Transform });
        camera.Add(new ScenePicker());
        camera.AddAllLooks();

        var lobby = scene.Add("Lobby");
        var mapCamera = AddMapCamera(lobby, board);
        LobbySky.AddTo(lobby, board, camera);
        var isColdStart = Module<LevelContext>.Required.LastLevel == ELevel.None;
        var canvas = AddMenu(scene, isColdStart);
        // The animator sits on the lobby object because its clips find what they move by name
        // below it: "Reel" from EntryFlight and "Sky" from LobbySky. Both have to stay children of
        // the lobby.
        lobby.Add(new LobbyControl
        {
            cameraControl = mapCamera.SceneObject.FindAbove<LobbyCameraControl>()!,
            camera = camera,
            levelItemParent = board.Root.Transform,
            skipShotrigMask = MainMenuScreen.AddSkip(canvas),
            enterCinematicCam = EntryFlight.AddCamera(lobby),
            lobbyCam = mapCamera,
            enterCinematicAnimator = lobby.Add(new Animator(EntryFlight.States, LobbySky.DayAndNight)),
            chooseSound = Sfx.LevelChoose,
            startSound = Sfx.LevelStart,
            levelItemShowSound = Sfx.LevelAppear,
            bgmName = Music.Lobby,
            initSelectLevelItem = board.Nodes[0],
        });
        if (isColdStart)
            SplashScreen.AddTo(canvas);
    }

    /// <summary>The main menu and all that opens from it.</summary>
    public static Canvas AddMenu(Scene scene, bool withTitle)
    {
        var canvas = scene.Canvas("Menu", CanvasOrder.Menus);
        canvas.Add(new CanvasScreenAutoFix());
        MainMenuScreen.AddTo(canvas, withTitle);
        SettingScreen.AddTo(canvas);
        CreditScreen.AddTo(canvas);
        Toast.AddTo(scene);
        return canvas;
    }

    static VirtualCamera AddMapCamera(SceneObject lobby, Board board)
    {
        // The rig starts at the first node, which is also the one selected at first.
        var rig = lobby.AddChild("Rig", board.Nodes[0].Transform.Position);
        var pivot = rig.AddChild("Pivot", Vector3.Up * MapHeight);
        rig.Add(new LobbyCameraControl
        {
            followSmoothTime = 4,
            miniumZoomDistance = 6,
            focusZoomDistance = MapHeight,
            maximumZoomDistance = 20,
            focusZoomSpeed = 5,
            initFace = board.Faces[0],
            touchParameter = new TouchParameter { panMoveSpeed = 0.1f, zoomSpeed = 4, restrictDamping = 8 },
        });
        // The aim hangs on the rig and not on the pivot, so it stays put when the pivot's height
        // changes, and the view tilts instead. At first the camera is 10.1 above the aim and 13
        // behind it, looking down at about 38 degrees.
        var aim = rig.AddChild("Aim", new Vector3(0, 0.9f, 0)).Transform;
        return pivot.AddChild("Map view", Vector3.Back * MapSetback).Add(new VirtualCamera { FieldOfView = 46, LookAt = aim });
    }
}
