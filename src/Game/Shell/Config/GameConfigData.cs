namespace GameLogic.GameData;

/// <summary>The game's constants: what a new player starts with, and rewards and prices in coins.</summary>
public sealed class GameConfigData : IBaseData, IAsset
{
    public int key => id;

    public int id { get; set; }
    public int initCharacter { get; set; }
    public int initTrail { get; set; }

    /// <summary>The lower end of the scale on which the inventory shows shot speeds.</summary>
    public float minSpeed { get; set; }

    /// <summary>The upper end of that scale.</summary>
    public float maxSpeed { get; set; }

    public int levelModePassReward { get; set; }
    public int strikeReward { get; set; }

    /// <summary>For each throw that is left when a level is won.</summary>
    public int moveRemainReward { get; set; }

    /// <summary>For each target of a purge.</summary>
    public int catchChickenReward { get; set; }

    /// <summary>A bought rollback costs this, and <see cref="revertCostAdd"/> more for each one already used.</summary>
    public int revertCostBase { get; set; }

    public int revertCostAdd { get; set; }

    /// <summary>The price of extra throws.</summary>
    public int energyCoinCost { get; set; }

    public int treasureTipCoist { get; set; }

    /// <summary>For the first time that a level's treasure hunt is passed.</summary>
    public int treasureModePassReward { get; set; }

    public int treasureModeTreasureReward { get; set; }
}
