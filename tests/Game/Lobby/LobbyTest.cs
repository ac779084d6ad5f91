using Tumblecat.Content;

namespace Tumblecat.Tests.Game;

/// <summary>The base of tests that boot the game themselves, for a player with some levels behind them.</summary>
public abstract class LobbyTest : EngineTest
{
    protected static ELevel? Selected => Lobby.CurSelectLevelItem?.level;
    protected static LobbyCameraControl Rig => Lobby.cameraControl;

    protected void Start(ELevel passedUpTo = ELevel.None)
    {
        Catalog.Register();
        SavePasses(passedUpTo);
        BootToLobby();
    }

    protected void StartOnMap(ELevel passedUpTo = ELevel.None)
    {
        Start(passedUpTo);
        OpenMap();
    }
}
