using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameLogic.GameData;

/// <summary>One ball of the collection: its templates, its speed steps and how it is obtained.</summary>
public sealed class BallConfigData : IBaseData, IAsset, IJsonOnDeserialized
{
    public int key => id;

    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>The template that is thrown.</summary>
    public string resource { get; set; } = "";

    /// <summary>The template of its figure in the inventory.</summary>
    public string inventoryResource { get; set; } = "";

    /// <summary>The template of its broken pieces.</summary>
    public string piece { get; set; } = "";

    /// <summary>The top shot speed at each upgrade level.</summary>
    public float[] maxSpeed { get; set; } = [];

    /// <summary>The price of the upgrade from each level.</summary>
    public int[] levelUpCost { get; set; } = [];

    /// <summary>An <see cref="EGetMethod"/>.</summary>
    public int getMethod { get; set; }

    /// <summary>The price, or the number of the level that grants it.</summary>
    public int cost { get; set; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (maxSpeed.Length == 0 || levelUpCost.Length < maxSpeed.Length - 1)
            throw new JsonException($"Ball {id} needs a maxSpeed for each level and a levelUpCost for each but the last.");
    }
}
