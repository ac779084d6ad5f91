/*
 * Keeps one level scene loaded while the state lasts. OnEnter makes the revert system and hooks
 * scene loading before it asks for the scene at LevelContext's path; ReplayLevel asks for the same
 * path again. OnExit undoes the hooks and leaves the level.
 */
namespace MyGame.State;

/// <summary>A level is being played: it loads the level's scene, and loads it again for a replay.</summary>
public sealed class GamePlayState(object owner) : StateBase(owner)
{
    protected override void OnEnter()
    {
        Module<LevelRevertSystem>.Create();
        SceneManager.sceneLoaded += OnSceneLoaded;
        LoadLevel();
        SignalMgr.Instance.Subscribe(EGameEvent.ReplayLevel, OnReplayLevel);
    }

    protected override void OnExit()
    {
        Module<LevelRevertSystem>.Destroy();
        SceneManager.sceneLoaded -= OnSceneLoaded;
        SignalMgr.Instance.Unsubscribe(EGameEvent.ReplayLevel, OnReplayLevel);
        Module<LevelContext>.Required.ExitLevel();
    }

    static void LoadLevel() => SceneManager.LoadSceneAsync(Module<LevelContext>.Required.LevelScenePath, LoadMode.Single);

    /// <summary>
    /// Runs after the first load and after each replay, since both go through LoadLevel.
    /// </summary>
    static void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        Boot.Instance.DisableAudioListener();
        SceneManager.SetActiveScene(scene);
    }

    void OnReplayLevel() => LoadLevel();
}
