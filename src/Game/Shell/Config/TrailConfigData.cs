namespace GameLogic.GameData;

/// <summary>One trail of the collection: its template, its length by level and how it is obtained.</summary>
public sealed class TrailConfigData : IBaseData, IAsset
{
    public int key => id;

    public int id { get; set; }
    public string name { get; set; } = "";
    public string resource { get; set; } = "";

    /// <summary>The seconds that it lingers at level 0.</summary>
    public float initTime { get; set; }

    /// <summary>The seconds that each upgrade adds.</summary>
    public float timeAdd { get; set; }

    /// <summary>The number of levels, so one more than the top level.</summary>
    public int maxLevel { get; set; }

    public int levelUpCost { get; set; }

    /// <summary>An <see cref="EGetMethod"/>.</summary>
    public int getMethod { get; set; }

    /// <summary>The price, or the number of the level that grants it.</summary>
    public int cost { get; set; }

    public string icon { get; set; } = "";
}
