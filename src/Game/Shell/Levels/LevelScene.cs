namespace MyGame;

/// <summary>One entry of the level table.</summary>
public sealed class LevelScene : IAsset
{
    /// <summary>The name of the level's scene, and the key of its saved progress.</summary>
    public string name = "";

    public ELevel level;
    public string scenePath = "";
    public int treasureCount;
}
