namespace Tumblecat.Content.Kit;

/// <summary>Builds the camera of a level: its two views, the gestures that move them, and how it all feels.</summary>
public static class LevelCamera
{
    const float NearestZoom = 5, FarthestZoom = 45;

    /// <summary>Where the first zoom step lies, so that a reset and a switch of views end at the same distance.</summary>
    const float PlayDistance = NearestZoom + (FarthestZoom - NearestZoom) / 4;

    /// <summary>In degrees: low enough for the top of the picture to reach the horizon.</summary>
    public const float PlayElevation = 25;

    /// <summary>Closes nine tenths of the way to a drag in 0.1 s.</summary>
    const float OrbitRate = 20;

    const float NarrowestOverview = 40, WidestOverview = 70;

    /// <summary>A level is seen at a slant in a wide window, so the picture's height need hold only this much of it.</summary>
    const float OverviewFit = 0.75f;

    const float OverviewMargin = 1.1f, NarrowestAspect = 1.6f;

    /// <summary>How far past the level the view may be panned.</summary>
    const float PanMargin = 8;

    /// <summary>A drag across the window is half a circle, and six notches of the wheel cross the zoom range.</summary>
    public static TouchParameter Touch { get; } = new()
    {
        orbitXSpeed = -5.6f,
        orbitYSpeed = 5.6f,
        orbitInertia = 10,
        zoomSpeed = 11,
        panMoveSpeed = 0.3f,
        panDeaccelerate = 0.03f,
        restrictDamping = 12,
    };

    /// <summary>The tree is the control's object; it sleeps until it is put into a scene.</summary>
    /// <param name="start">Where the ball starts; the camera begins behind it.</param>
    /// <param name="level">What the overview has to show.</param>
    /// <param name="overviewFrom">From the level's middle to the overview; by default behind the start, on the right.</param>
    /// <param name="outline">Points all over the level, for an overview that fits more closely than one of its box.</param>
    public static CameraControl Build(
        PlayerBall? ball, Pose start, Bounds level, Vector3? overviewFrom = null, IEnumerable<Vector3>? outline = null,
        float elevation = PlayElevation)
    {
        var rig = new SceneObject("Level camera");
        var middle = rig.AddChild("World centre", level.Center);
        var boundary = middle.Add(new BoxBoundary { boxSize = level.Grown(PanMargin).Size });
        var from = overviewFrom ?? start.Rotation * new Vector3(0.6f, 0.7f, -0.8f);
        var view = new Pose(level.Center, Quaternion.Facing(-from));
        var radius = outline?.Max(point => RadiusToShow(view.ToLocal(point))) ?? level.HalfSize.Length() * OverviewFit;
        var (focus, overview) = (Focus(elevation), Overview(radius, from));
        overview.worldCenter = middle.Transform;
        Mount(focus, rig.AddChild("Focus view", start.Position, start.Rotation));
        Mount(overview, rig.AddChild("Overview", level.Center));

        // A replay has no opening shot to place the camera before a tutorial moves it.
        var camera = rig.AddChild("Camera", start * focus.cameraPivotOffset).Add<Camera>();
        camera.Transform.LookAt(start.Position, start.Up);
        camera.SceneObject.Add(new CameraBrain { BlendsIn = true, BlendSeconds = Shots.TransitionSeconds });
        camera.AddAllLooks();
        rig.Add(new FingerGestureControl { touchParameter = Touch });
        return rig.Add(new CameraControl
        {
            camera = camera,
            focusState = focus,
            previewState = overview,
            minimunDistance = NearestZoom,
            maximumDistance = FarthestZoom,
            switchDuration = 0.8f,
        });

        void Mount(CameraStateGesture state, SceneObject focusPoint)
        {
            state.cameraPivot = focusPoint.AddChild("Pivot").Transform;
            (state.playerBall, state.panBoundary) = (ball, boundary);
            (state.touchParameter, state.OrbitSmoothTime) = (Touch, OrbitRate);
            focusPoint.Add(state);
        }
    }

    static CameraFocusState Focus(float elevation) => new()
    {
        cameraPivotOffset = new Vector3(0, Calc.Sin(elevation), -Calc.Cos(elevation)) * PlayDistance,
        initZoomDistance = PlayDistance,
        cameraFov = 48,
        // Tight enough to keep the fastest cat in the picture when it is thrown at the camera.
        followLag = 0.04f,
        upAlignSpeed = 6,
        autoZoomSpeed = 5,
    };

    /// <summary>
    /// Half the height that the picture needs at the level's middle to hold a point,
    /// given along the view's axes.
    /// </summary>
    static float RadiusToShow(Vector3 point) =>
        MathF.Max(MathF.Abs(point.Y), MathF.Abs(point.X) / NarrowestAspect) * OverviewMargin
        - point.Z * MathF.Tan(NarrowestOverview / 2 * Calc.ToRadians);

    /// <summary>Backs off until the level fits, and widens the lens where the zoom range ends first.</summary>
    static CameraPreviewState Overview(float radius, Vector3 from)
    {
        var distance = Math.Clamp(radius / MathF.Tan(NarrowestOverview / 2 * Calc.ToRadians), PlayDistance, FarthestZoom);
        var fov = Math.Clamp(2 * MathF.Atan(radius / distance) * Calc.ToDegrees, NarrowestOverview, WidestOverview);
        return new CameraPreviewState
        {
            cameraPivotOffset = from,
            distance = distance,
            initZoomDistance = distance,
            fov = fov,
            enterDistance = distance * 1.8f,
            enterDistanceEase = Ease.OutCubic,
            enterDistanceDuration = 1.6f,
            enterFov = fov + 10,
            enterFovDuration = 1.6f,
            followSmoothTime = 10,
            autoZoomSpeed = 5,
        };
    }
}
