namespace MyGame;

/// <summary>The game's signals. One carries nothing unless it says so.</summary>
public enum EGameEvent
{
    /// <summary>Carries a bool: whether it is a tutorial's guided shot.</summary>
    PlayerShoot,

    PlayerBallStopped,

    /// <summary>Carries the slider's value, a float.</summary>
    BallRotationSlider,

    /// <summary>Carries the slider's value, a float.</summary>
    BallAngleSlider,

    ClickBall,

    /// <summary>Carries the stick's amount, a Vector2.</summary>
    JoystickExecuted,

    BallDied,
    BallRestored,

    /// <summary>Carries a bool: true as a turn starts, false as it ends.</summary>
    SceneRotating,

    LevelSuccess,
    MainMenuStartDrag,
    MainMenuEndDrag,
    ReplayLevel,

    /// <summary>Carries two floats: the horizontal and the vertical delta.</summary>
    RotateGesture,

    /// <summary>Carries two floats: the horizontal and the vertical delta.</summary>
    PanGesture,

    /// <summary>Carries the zoom amount, a float.</summary>
    ZoomGesture,

    MaskHided,
    ToggleView,
    GameLoaded,
    MaskViewShow,
    LoadingViewEntered,
    SplashFinish,

    /// <summary>Carries the recogniser.</summary>
    OnFingerGestureRotate,

    /// <summary>Carries the gesture recogniser and the pinch recogniser.</summary>
    OnFingerGestureScale,

    /// <summary>Carries the recogniser.</summary>
    OnFingerGesturePanMove,

    /// <summary>Carries the slider's value, a float.</summary>
    OnViewSlider,

    OnResetView,
    OnJoystickGestureBegin,
    OnJoystickGestureEnd,

    /// <summary>Carries the tap's position, a Vector2.</summary>
    LobbyTapScreen,

    SwitchPlayMode,

    /// <summary>Carries the level item.</summary>
    ClickLevelItem,

    PhotoModeStart,
    PhotoModeEnd,
    StartLevel,
    QuitLevel,
    SharePhoto,

    /// <summary>Carries the goal's index.</summary>
    ArriveDestinationPoint,

    /// <summary>Carries the tutorial step's name.</summary>
    Guidence,

    BallShowUp,
    AdOpening,
    AdClosed,

    /// <summary>Carries the ball's id.</summary>
    InventoryClickCharacter,

    InventoryZoomOut,
    CoinChanged,
    OnGetCoin,
    InventoryQuitFocus,

    /// <summary>Carries the ball's id.</summary>
    OnGetCharacter,

    /// <summary>Carries the ball's id.</summary>
    OnCharacterLevelUp,

    /// <summary>Carries the trail's id.</summary>
    OnGetTrail,

    /// <summary>Carries the trail's id.</summary>
    OnTrailLevelUp,

    /// <summary>Carries the new setting, a bool.</summary>
    OnAdvancedEffect,

    /// <summary>Carries the figure.</summary>
    ClickInventoryCharacter,

    NearTreasure,
    NearTreasureClose,
    ObscureDitherChange,
    CameraFollowRotateChange,

    /// <summary>Carries the level's result.</summary>
    FinishCurrentLevel,

    SimulationAccuracyChange,
}
