/*
 * Finds the design of a level by its type's name, and registers a scene config for all the
 * numbered levels but a stage only for those with a design.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Content.Levels;

/// <summary>The list of the game's levels.</summary>
public static class LevelTable
{
    /// <summary>The levels that have a design, in the order that they are played.</summary>
    public static IEnumerable<ELevel> Designed => Numbers.Where(level => DesignOf(level) is not null);

    static IEnumerable<ELevel> Numbers => Enum.GetValues<ELevel>().Where(level => level is > ELevel.None and < ELevel.Max);

    public static void Register()
    {
        Library.Register(
            nameof(LevelSceneNameConfig), () => new LevelSceneNameConfig { LevelSceneConfigs = [.. Numbers.Select(Entry)] });
        foreach (var level in Designed)
            Stage.Register(PathOf(level), DesignOf(level)!.Build);
    }

    public static string PathOf(ELevel level) => $"Scenes/Levels/{level}";

    /// <summary>
    /// The number is padded to two digits, so level 3 looks for Level03 in this namespace. Without
    /// such a type the result is null; otherwise each call makes a new design.
    /// </summary>
    public static LevelDesign? DesignOf(ELevel level) =>
        Type.GetType($"{typeof(LevelTable).Namespace}.Level{(int)level:00}") is { } type
            ? (LevelDesign?)System.Activator.CreateInstance(type)
            : null;

    /// <summary>
    /// A level without a design counts 3 treasures.
    /// </summary>
    static LevelScene Entry(ELevel level) =>
        new() { name = $"{level}", level = level, scenePath = PathOf(level), treasureCount = DesignOf(level)?.Treasures ?? 3 };
}
