namespace Module;

/// <summary>The ways in which a level can be played.</summary>
public enum EPlayMode
{
    /// <summary>Meet the goals within the throws given.</summary>
    Classic,

    /// <summary>Hit every patrolling target against the clock.</summary>
    Purge,

    /// <summary>Find every hidden treasure.</summary>
    TreasureHunt,
}
