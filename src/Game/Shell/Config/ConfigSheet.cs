namespace GameLogic.GameData;

/// <summary>A table in the form in which it is authored: its rows and the worksheet that they come from.</summary>
public abstract class ConfigSheet<T> : IAsset where T : IBaseData
{
    public string sheetName = "";
    public string worksheetName = "";
    public T[] dataArray = [];
}
