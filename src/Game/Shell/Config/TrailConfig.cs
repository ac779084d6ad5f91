namespace GameLogic.GameData;

/// <summary>The authored form of the trail table.</summary>
public sealed class TrailConfig : ConfigSheet<TrailConfigData>;
