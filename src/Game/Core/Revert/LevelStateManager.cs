namespace MyGame;

/// <summary>The registry of the level's <see cref="ILevelStateItem"/>s.</summary>
public sealed class LevelStateManager
{
    readonly List<ILevelStateItem> _totalLevelStateItems = [];

    /// <summary>The level's ball, whether it is switched on or not.</summary>
    public static PlayerBall? Ball => Registered.FindLast(item => item is PlayerBall) as PlayerBall;

    static List<ILevelStateItem> Registered => PerRun<LevelStateManager>.Value._totalLevelStateItems;

    public static void RegisterLevelStateItem(ILevelStateItem item)
    {
        if (!Registered.Contains(item))
            Registered.Add(item);
    }

    public static void UnregisterLevelStateItem(ILevelStateItem item) => Registered.Remove(item);

    public static void ClearAllStateItems() => Registered.Clear();
}
