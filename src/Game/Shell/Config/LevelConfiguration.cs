namespace MyGame;

/// <summary>The counters that a level starts with.</summary>
public sealed class LevelConfiguration
{
    public int initThrowCount = 10;
    public int initRollbackCount = 1;
    public int purgeRollbackCount;
    public int treasureRollbackCount;
}
