using Tumblecat.Content.Levels;
using Tumblecat.Content.Models;
using Tumblecat.Content.Scenes;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content;

/// <summary>Everything that is authored, made known to a new run of the game.</summary>
public static class Catalog
{
    public const string FirstScene = "Boot";

    /// <summary>Registers the scenes, templates, texts and sounds. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        ModelBank.Register();
        SoundBank.Register();
        LevelTable.Register();
        CommonPopups.Register();
        CoinPopups.Register();
        Stage.Register($"Scenes/{FirstScene}", BootScene.Build);
        Stage.Register($"Scenes/{ConstDefine.Scenes.Lobby}", LobbyScene.Build);
        Stage.Register($"Scenes/{ConstDefine.Scenes.Inventory}", InventoryScene.Build);
    }
}
