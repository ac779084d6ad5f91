namespace MyGame;

/// <summary>The level table, which the library holds under this type's name.</summary>
public sealed class LevelSceneNameConfig : IAsset
{
    public List<LevelScene> LevelSceneConfigs = [];
}
