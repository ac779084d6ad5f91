namespace GameLogic.GameData;

/// <summary>The authored form of the ball table.</summary>
public sealed class BallConfig : ConfigSheet<BallConfigData>;
