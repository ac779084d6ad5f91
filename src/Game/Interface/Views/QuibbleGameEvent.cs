namespace MyGame;

/// <summary>The named events on which views show and hide; see <see cref="Views.Send(Enum)"/>.</summary>
public enum QuibbleGameEvent
{
    DisplayMainMenu = 0,
    LevelStart = 1,
    ShowLoading = 2,
    LevelSceneLoaded = 3,
    GameLoaded = 4,
    SplashFinish = 6,
    HideView = 7,
}
