/*
 * Turns taps and node clicks on the map into a selection, and a second click on the selected node
 * into a level start. Both inputs meet in ClickIfOpen. A start saves the camera view and asks for
 * the loading view; the level itself starts in OnShowLoading, once that view has covered the
 * screen. Open uses a saved view to skip the entry cinematic, and OnFrame times the drag tip.
 */
namespace MyGame;

/// <summary>A level select that looks at the map through a level's camera instead of the lobby's own rig.</summary>
public sealed class SelectLevelControl : KinoSingleton<SelectLevelControl>, ILevelSelection
{
    const float TapReach = 1000;
    const float IdleSecondsBeforeTip = 5;

    /// <summary>How far the player may pan and zoom out before the selected node counts as left.</summary>
    const float FocusRadius = 1, FocusZoomSlack = 2;

    public CameraControl cameraControl = null!;
    public SelectLevelPreviewState previewState = null!;
    public Transform levelItemParent = null!;
    public float selectLevelItemFocusDistance = 5;

    readonly Subscriptions _signals = new();
    readonly TapRecognizer _tapGesture = new();
    MainMenuView? _mainMenuView;
    /// <summary>
    /// Leaves None at the second click and blocks further clicks from then on; it returns to None
    /// if the level fails to start.
    /// </summary>
    ELevel _chooseStartLevel;
    float _idleSeconds;

    [Authored(false)]
    public SelectLevelItem? CurSelectLevelItem { get; private set; }

    public Transform? SelectedItem => CurSelectLevelItem?.Transform;

    public CameraStateParam? ReturnView => PerRun<SavedView>.Value.View;

    protected override void OnAwake()
    {
        _mainMenuView = MainMenuView.Locate();
        _tapGesture.Updated += tap => OnTap(tap.FocusPoint);
        previewState.OnPanGesture = previewState.OnScaleGesture = DeselectIfLeft;
        _signals.Add(EGameEvent.LoadingViewEntered, OnShowLoading);
        _signals.Add<SelectLevelItem>(EGameEvent.ClickLevelItem, ClickIfOpen);
        GestureHost.Add(_tapGesture);
    }

    protected override void OnFirstFrame()
    {
        var records = Module<LevelContext>.Required.GameProgressData.LevelProgressList;
        levelItemParent.SceneObject.FindAllBelow<SelectLevelItem>().ForEach(item => item.Setup(records));
        Run(Open());
    }

    protected override void OnFrame()
    {
        // A held pointer sets the count to exactly 0, which hides the tip; from 5 seconds without
        // one the tip is shown.
        _idleSeconds = PointerRouter.Held.Count > 0 ? 0 : _idleSeconds + Clock.Delta;
        if (_idleSeconds == 0)
            _mainMenuView?.HideDragTip();
        else if (_idleSeconds >= IdleSecondsBeforeTip)
            _mainMenuView?.ShowDragTip();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _signals.Clear();
        GestureHost.Remove(_tapGesture);
    }

    IEnumerable<Wait> Open()
    {
        Views.Send(QuibbleGameEvent.GameLoaded);
        // With a saved view nothing is waited for, so the main menu is asked for at once;
        // otherwise it has to wait for the cinematic to end.
        if (ReturnView is { } view)
        {
            cameraControl.ActivePreviewState();
            previewState.ApplyCameraStateParameter(view);
        }
        else
        {
            yield return Wait.For(cameraControl.SelectLevelEnterCinematic());
        }
        Views.Send(QuibbleGameEvent.DisplayMainMenu);
    }

    void OnTap(Vector2 point)
    {
        if (_mainMenuView is not { Showing: true } || PointerRouter.IsOverInterface(point))
            return;
        // The collider may sit on a child of the node, so the node is sought upwards from it.
        if (Physics.RayCast(cameraControl.camera.RayThrough(point), TapReach, out var hit)
            && hit.Collider.SceneObject.FindAbove<SelectLevelItem>() is { } item)
            ClickIfOpen(item);
    }

    /// <summary>Taps and a node's own click come here alike, and a node raises its click even while it is locked.</summary>
    void ClickIfOpen(SelectLevelItem item)
    {
        if (!item.Locked)
            ClickSelectLevelItem(item);
    }

    void ClickSelectLevelItem(SelectLevelItem item)
    {
        if (_chooseStartLevel != ELevel.None)
            return;
        if (item == CurSelectLevelItem)
        {
            (_chooseStartLevel, PerRun<SavedView>.Value.View) = (item.level, previewState.GetCameraStateParameter());
            Run(LoadingView.ShowNextFrame());
            return;
        }
        CurSelectLevelItem?.SetDeselect();
        (CurSelectLevelItem = item).SetSelect();
        previewState.FollowSelectLevelItem(item.Transform, selectLevelItemFocusDistance);
    }

    void DeselectIfLeft()
    {
        if (CurSelectLevelItem is not { } item)
            return;
        // With the default focus distance of 5 the zoom limit is 5 + 2 = 7: at a distance of 6.5
        // and 0.8 off the node it stays selected, at 7.5 or 1.2 off it is dropped. Zooming in does
        // not drop it.
        var isPannedAway = Vector3.Distance(previewState.FocusPoint, item.Transform.Position) > FocusRadius;
        if (!isPannedAway && previewState.FocusDistance <= selectLevelItemFocusDistance + FocusZoomSlack)
            return;
        item.SetDeselect();
        CurSelectLevelItem = null;
    }

    void OnShowLoading()
    {
        // TryStart hides the loading view itself on failure; resetting the choice lets the nodes
        // take clicks again.
        if (_chooseStartLevel != ELevel.None && !LoadingView.TryStart(_chooseStartLevel))
            _chooseStartLevel = ELevel.None;
    }

    sealed class SavedView
    {
        public CameraStateParam? View;
    }
}
