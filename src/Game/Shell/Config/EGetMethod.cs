namespace GameLogic.GameData;

/// <summary>How a ball or a trail is obtained.</summary>
public enum EGetMethod
{
    /// <summary>Bought for its cost.</summary>
    Coin,

    /// <summary>Granted for passing the level whose number is its cost.</summary>
    UnlockLevel,

    /// <summary>Every player's from the start.</summary>
    Owned,
}
