namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>Long enough for the map's camera to come to rest.</summary>
    const float MapSettleSeconds = 1.2f;

    public static LobbyControl Lobby => LobbyControl.Existing ?? throw new InvalidOperationException("The lobby is not loaded.");

    public static bool IsLoading => Views.Find(View.GeneralCategory, LoadingView.ViewName) is { State: not PanelState.Hidden };

    public static SelectLevelItem NodeOf(ELevel level) =>
        Stage.Active.Roots.SelectMany(root => root.FindAllBelow<SelectLevelItem>(includeInactive: true))
            .First(node => node.level == level);

    /// <summary>Before the game boots, saves a classic pass of every level up to one, as an earlier visit would have.</summary>
    public static void SavePasses(ELevel upTo, int throws = 4)
    {
        var records = Enumerable.Range(1, (int)upTo)
            .Select(n => new LevelProgress { levelName = $"{(ELevel)n}", ThrowCount = throws });
        new SaveFile().Save(LevelContext.GAME_PROGRESS, new GameProgress { LevelProgressList = [.. records] });
    }

    /// <summary>Waits for the map after a boot or a level, clicking through the title if that comes first.</summary>
    public void OpenMap()
    {
        Until(() => IsInLobby && !IsLoading && MainMenuView.Locate()!.Showing);
        if (!Lobby.CanChooseLevel)
            Click("TapToStart");
        Until(() => !Lobby.camera!.Get<CameraBrain>().IsBlending);
        Seconds(MapSettleSeconds);
    }

    /// <summary>Drags the map until a level's node is in view, and clicks it.</summary>
    public void ClickNode(ELevel level)
    {
        var node = NodeOf(level);
        Until(() => node.Transform.LocalScale == Vector3.One);
        for (var drags = 0; !IsInReach(node); drags++)
        {
            if (drags > (int)ELevel.Max)
                throw new InvalidOperationException($"The node of {level} cannot be reached.");
            DragMap(onwards: level > NearestNode().level);
        }
        Click(ScreenPointOf(node));
        Seconds(MapSettleSeconds);
    }

    public void DragMap(bool onwards)
    {
        var (left, right) = (Display.Size * new Vector2(0.35f, 0.3f), Display.Size * new Vector2(0.65f, 0.3f));
        Drag(onwards ? right : left, onwards ? left : right, seconds: 0.4f);
        Seconds(MapSettleSeconds);
    }

    /// <summary>Goes from the lobby, however far it has opened, into a level by pointer input alone.</summary>
    public void PlayFromMap(ELevel level, EPlayMode mode = EPlayMode.Classic)
    {
        OpenMap();
        Click($"Switch/{mode}");
        if (Lobby.CurSelectLevelItem?.level != level)
            ClickNode(level);
        Click($"{level}/Play");
        Until(() => Levels.CurLevel == level && !IsLoading, patience: 5);
    }

    static Vector2 ScreenPointOf(SelectLevelItem node) => Camera.Main!.ToScreen(node.Transform.Position).AsVector2();

    static SelectLevelItem NearestNode() => Stage.FindAll<SelectLevelItem>()
        .MinBy(node => Vector3.Distance(node.Transform.Position, Lobby.cameraControl.Transform.Position))!;

    static bool IsInReach(SelectLevelItem node) =>
        node.lobbyFace == Lobby.cameraControl.CurLobbyFace
        && ScreenPointOf(node) is var point && Sight.Screen.Contains(point) && !PointerRouter.IsOverInterface(point);
}
