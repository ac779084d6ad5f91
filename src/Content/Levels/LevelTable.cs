namespace Tumblecat.Content.Levels;

/// <summary>The list of the game's levels.</summary>
public static class LevelTable
{
    const int TreasuresPerLevel = 3;

    public static void Register() => Library.Register(nameof(LevelSceneNameConfig), () => new LevelSceneNameConfig
    {
        LevelSceneConfigs = [.. Enum.GetValues<ELevel>().Where(level => level is > ELevel.None and < ELevel.Max).Select(Entry)],
    });

    static LevelScene Entry(ELevel level) =>
        new() { name = $"{level}", level = level, scenePath = $"Scenes/Levels/{level}", treasureCount = TreasuresPerLevel };
}
