namespace GameLogic.GameData;

/// <summary>The authored form of the game's constants.</summary>
public sealed class GameConfig : ConfigSheet<GameConfigData>;
