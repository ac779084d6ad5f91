namespace MyGame.State;

/// <summary>The started game: it owns the player's records, shows the lobby and grants the balls that levels earn.</summary>
public sealed class GameRunningState(object owner) : StateBase(owner)
{
    readonly List<int> _newCharacterList = [];
    readonly SaveNotice _saveNotice = new();

    static LevelContext Levels => Module<LevelContext>.Required;
    static PlayerData Player => Module<PlayerData>.Required;

    /// <summary>Grants whatever passed levels have earned and the player lacks, without announcing it.</summary>
    public void LevelRewardCheck()
    {
        for (var level = ELevel.None; level < ELevel.Max; level++)
            CheckLevelReward(level, []);
    }

    /// <summary>Grants the balls that passing a level earns, and adds their ids to the list.</summary>
    public void CheckLevelReward(ELevel level, List<int> newCharacters)
    {
        if (!Levels.IsPassed(level))
            return;
        foreach (var ball in Module<GameDataHub>.Required.GetRows<BallConfigData>())
        {
            if (Player.HaveCharacter(ball.id) || ball.GetMethod() != EGetMethod.UnlockLevel || ball.cost != (int)level)
                continue;
            Player.AcquireCharacter(ball.id);
            newCharacters.Add(ball.id);
        }
    }

    protected override void OnEnter()
    {
        Module<LevelContext>.Create();
        Module<PlayerData>.Create();
        RecordPaidResult();
        LevelRewardCheck();
        SceneManager.sceneLoaded += OnSceneLoaded;
        LoadLobby();
        SignalMgr.Instance.Subscribe(EGameEvent.LevelSuccess, OnLevelSuccess);
    }

    protected override void OnResume() => LoadLobby();

    protected override void OnUpdate() => _saveNotice.ShowWhatIsUntold();

    protected override void OnExit()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        Module<LevelContext>.Destroy();
        Module<PlayerData>.Destroy();
        Module<GameDataHub>.Destroy();
        SignalMgr.Instance.Unsubscribe(EGameEvent.LevelSuccess, OnLevelSuccess);
    }

    /// <summary>Records the result of a level's end that was stopped after its coins were saved and before its progress.</summary>
    static void RecordPaidResult()
    {
        if (Player.PaidResult is not { } paid)
            return;
        GameLog.LogWarning($"Recording a result whose coins were paid when the game stopped: {paid.progress}");
        if (Levels.RecordPaidResult(paid))
            Player.ForgetPaidResult();
    }

    static void LoadLobby()
    {
        SceneManager.LoadSceneAsync(ConstDefine.Scenes.Lobby, LoadMode.Single);
        SceneManager.LoadSceneAsync(ConstDefine.Scenes.Inventory, LoadMode.Additive);
    }

    static void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name.Contains(ConstDefine.Scenes.Lobby))
        {
            Boot.Instance.EnableAudioListener();
            SceneManager.SetActiveScene(scene);
        }
        else if (scene.Name.Contains(ConstDefine.Scenes.Inventory))
        {
            SceneManager.SetSceneVisiable(scene, false);
        }
    }

    void OnLevelSuccess()
    {
        if (Levels.CurPlayMode != EPlayMode.Classic)
            return;
        _newCharacterList.Clear();
        CheckLevelReward(Levels.CurLevel, _newCharacterList);
        if (_newCharacterList.Count > 0)
            Player.SetNewCharacter(_newCharacterList);
    }
}
