using MyGame.State;
using Tumblecat.Content;

namespace Tumblecat.Dev;

public partial class Driver
{
    const float LoadingPatience = 1;

    public static GameDataHub Tables => Module<GameDataHub>.Required;
    public static PlayerData Player => Module<PlayerData>.Required;
    public static LevelContext Levels => Module<LevelContext>.Required;

    public static bool IsInLobby =>
        Boot.Existing?.CurrentStateName == nameof(GameRunningState) && SceneManager.IsSceneLoaded(ConstDefine.Scenes.Inventory);

    /// <summary>
    /// Starts the game as the window does, and runs it until the lobby is there. The catalog must be registered.
    /// </summary>
    public void BootToLobby()
    {
        Stage.Load(Catalog.FirstScene);
        Until(() => IsInLobby, LoadingPatience);
    }

    /// <summary>Goes from the lobby into a level, without choosing it on the map.</summary>
    public void EnterLevel(ELevel level, EPlayMode mode = EPlayMode.Classic)
    {
        Levels.CurPlayMode = mode;
        Levels.StartLevel(level);
        Frames();
        Until(() => Stage.Active.Path == Levels.LevelScenePath, LoadingPatience);
    }
}
