/*
 * Shows the lobby's board under another level select, in two passes through Build. In the first
 * the game isn't booted, so Build makes the boot scene and waits for the lobby to load;
 * ReplaceLobby then loads this scene by name, and the second pass builds the board, the camera and
 * its states.
 */
using Tumblecat.Content.Scenes;

namespace Tumblecat.Dev.Scenes;

/// <summary>The lobby's board under the other level select. It boots the game, then stands in for the lobby.</summary>
public sealed class LevelSelect : DevScene
{
    static readonly TouchParameter Touch = new();

    public override string Name => "level-select";

    public override void Build(Scene scene)
    {
        if (Boot.Existing is null)
        {
            BootScene.Build(scene);
            // Subscribed only on the pass that boots, so there is one handler, and it stays on to
            // replace the lobby whenever that loads again.
            Stage.SceneLoaded += ReplaceLobby;
            return;
        }

        var board = new Board(scene);
        var camera = scene.Add("Camera").Add<Camera>();
        var root = scene.Add("Level select");
        var select = root.Add(new SelectLevelControl
        {
            levelItemParent = board.Root.Transform,
            selectLevelItemFocusDistance = 16,
        });
        // Both camera states have their focus at this face's position.
        var centre = board.Faces[0].Transform;
        select.previewState = AddState(root, centre, new SelectLevelPreviewState
        {
            selection = select,
            worldCenter = centre,
            enterDistance = 80,
            distance = 30,
        });
        // Takes the preview state from select, so that must be set first.
        select.cameraControl = root.Add(new CameraControl
        {
            camera = camera,
            previewState = select.previewState,
            focusState = AddState(root, centre, new SelectLevelFocusState { selection = select }),
        });
        root.Add(new FingerGestureControl { touchParameter = Touch });
        LobbySky.AddTo(root, board, camera);
        LobbyScene.AddMenu(scene, withTitle: false).SceneObject.FindBelow<MainMenuView>()!.DisableTapToStart();
    }

    static T AddState<T>(SceneObject root, Transform centre, T state) where T : CameraStateGesture
    {
        // A state has a focus object and pivot of its own, so moving one doesn't move the other.
        // The touch settings are one shared object, which the gesture control uses too.
        var focus = root.AddChild(typeof(T).Name, centre.Position);
        (state.cameraPivot, state.cameraPivotOffset) = (focus.AddChild("Pivot").Transform, new Vector3(0, 10, -12));
        (state.touchParameter, state.OrbitSmoothTime, state.followSmoothTime) = (Touch, 15, 4);
        return focus.Add(state);
    }

    void ReplaceLobby(Scene scene, LoadMode mode)
    {
        if (scene.Name == ConstDefine.Scenes.Inventory)
            Stage.Load(Name);
    }
}
