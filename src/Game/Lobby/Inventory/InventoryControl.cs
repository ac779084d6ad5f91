/*
 * Spawns a figure for each configured ball that can be placed, then switches the scene between a
 * view of all of them and a view of one. The figures are made once on waking and kept in
 * _characterDict; both views only turn those same figures on and off. A click on a figure arrives
 * as a signal, is turned into an id, puts that ball in focus and is raised again with the id, so
 * that the page's frame can react. PreviewBall is the common way back to the full view, for
 * entering the page as well as for leaving the focus.
 */
namespace MyGame;

/// <summary>The inventory's 3D side: a figure for every ball, seen all together or one by one, and the trails' preview.</summary>
public sealed partial class InventoryControl : KinoSingleton<InventoryControl>
{
    /// <summary>
    /// Serves both as the focus before a ball is chosen and as the id of a clicked figure that is
    /// not in the dictionary.
    /// </summary>
    const int NoCharacter = -1;

    public Camera camera = null!;
    public VirtualCamera ballPreviewCam = null!;
    public VirtualCamera ballFocusCam = null!;
    public float miniumZoomDistance = 5;
    public float maximumZoomDistance = 10;
    public Transform viewTarget = null!;

    /// <summary>In frames.</summary>
    public float followSmoothTime = 10;

    public TouchParameter touchParameter = null!;
    public BoxArea boundary = null!;
    public Transform ballParent = null!;

    /// <summary>Where the balls stand, in the table's order.</summary>
    public Transform[] points = [];

    public float wanderRadius = 1;
    public float spacingX = 2;
    public float spacingY = 2;
    public int maxColume = 5;
    public VirtualCamera trailCam = null!;
    public Transform trailCharacterParent = null!;
    public Transform trailListParent = null!;

    /// <summary>How fast the ball that carries the trail spins, in degrees a second.</summary>
    public float planetRotateSpeed = 60;

    public Sprite[] trailIcons = [];
    public ParticleSystem trailLevelupEffect = null!;
    public ParticleSystem getTrailEffect = null!;
    public SceneObject characterView = null!;
    public SceneObject trailView = null!;

    readonly Subscriptions _signals = new();
    /// <summary>
    /// Keyed by config id. A ball that lacked its row, its point or its template on waking has no
    /// entry, so a lookup must allow for a miss.
    /// </summary>
    readonly Dictionary<int, InventoryCharacter> _characterDict = [];
    /// <summary>
    /// True while all balls are on view. Clicks on figures count only then, so the ball in focus
    /// cannot be clicked into focus again.
    /// </summary>
    bool _isPreviewBall;
    Transform? _focusTarget;
    int _focusCharacter = NoCharacter;

    public Vector3 Up => Transform.Forward;
    public Vector3 Right => Transform.Right;

    static GameDataHub Tables => Module<GameDataHub>.Required;
    static PlayerData Player => Module<PlayerData>.Required;

    public void EnterBallPage()
    {
        // Brings the view to the ball in use. If that ball has no figure, the target stays where
        // it was.
        if (_characterDict.TryGetValue(Player.CharacterId, out var current))
            viewTarget.Position = current.Transform.Position;
        foreach (var figure in _characterDict.Values)
            figure.Refresh();
        PreviewBall();
    }

    public void CancelFocus() => PreviewBall();

    public void FocusCharacter(int id)
    {
        _focusCharacter = id;
        // An id without a figure ends here, before a camera or a figure is touched.
        if (!_characterDict.TryGetValue(id, out var focused))
            return;

        _isPreviewBall = false;
        ballFocusCam.MoveToTop();
        _focusTarget = focused.Transform;
        // Panning belongs to the view of all balls; PreviewBall turns it on again.
        DisablePanning();
        foreach (var (figureId, figure) in _characterDict)
            figure.SceneObject.SetActive(figureId == _focusCharacter);
        focused.FocusSetup();
    }

    protected override void OnAwake()
    {
        MakeGestures();
        PlaceFigures();
        // Only the direction of the authored offset is kept, at length 1: an offset of (0, 3, 4)
        // becomes (0, 0.6, 0.8).
        _previewCamInitDir = ballPreviewCam.Transform.LocalPosition.Normalized;
        _shotrigTransposer = ballPreviewCam.Get<FollowBody>();
    }

    protected override void OnEnable()
    {
        _signals.Add<InventoryCharacter>(EGameEvent.ClickInventoryCharacter, OnClickCharacter);
        _signals.Add<int>(EGameEvent.OnTrailLevelUp, OnTrailLevelUp);
        _signals.Add<int>(EGameEvent.OnGetTrail, OnGetTrail);
    }

    protected override void OnDisable()
    {
        DisablePanning();
        // OnEnable adds the handlers anew each time, so without this a second enabling would
        // handle each signal twice.
        _signals.Clear();
    }

    protected override void OnFrame()
    {
        MoveViewTarget();
        Zoom();
        // Comes after the move and the zoom, so that it works on the position they leave in this
        // frame.
        KeepWithinBoundary();
        SpinCarrier();
    }

    void PlaceFigures()
    {
        if (Module<GameDataHub>.Instance?.GetKeyList<BallConfigData>() is not { } ids)
        {
            GameLog.LogError("BallConfig keylist null");
            return;
        }
        foreach (var (index, id) in ids.Index())
        {
            var row = Tables.GetData<BallConfigData>(id);
            // Balls and points are paired by index. With five points the sixth ball, index 5, is
            // logged and left out, while a ball that fails to load leaves its own point empty and
            // shifts none of the others.
            if (row is not null && index < points.Length && Library.Load<SceneObject>(row.inventoryResource) is { } template)
                PlaceFigure(id, template, points[index]);
            else
                GameLog.LogError($"Load character error {id}");
        }
    }

    void PlaceFigure(int id, SceneObject template, Transform point)
    {
        var figure = template.Spawn(point.Position, Quaternion.Facing(-Up), ballParent).Get<InventoryCharacter>();
        figure.Transform.LocalScale = Vector3.One;
        figure.SetData(id);
        figure.SetInventoryPosition(point.Position, point.Rotation, wanderRadius);
        GameUtil.SetLayerRecursively(figure.Transform, ConstDefine.Layers.Agent);
        _characterDict[id] = figure;
    }

    void PreviewBall()
    {
        characterView.SetActive(true);
        trailView.SetActive(false);
        _isPreviewBall = true;
        ballPreviewCam.MoveToTop();
        EnablePanning();
        foreach (var figure in _characterDict.Values)
        {
            // Focusing has hidden all figures but one, so each is made active again before it is
            // set up.
            figure.SceneObject.SetActive(true);
            figure.PreviewSetup();
        }
    }

    void OnClickCharacter(InventoryCharacter figure)
    {
        if (!_isPreviewBall)
            return;
        var id = _characterDict.ContainsValue(figure) ? figure.characterId : NoCharacter;
        FocusCharacter(id);
        SignalMgr.Instance.Raise(EGameEvent.InventoryClickCharacter, id);
    }
}
