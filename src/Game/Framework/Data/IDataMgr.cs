namespace GameFramework.Common.Data;

/// <summary>A read-only table of rows by id.</summary>
public interface IDataMgr
{
    void Load(string dataFile);

    void Reload();

    IBaseData? GetData(int key);

    /// <summary>A new list of the ids, in the table's order.</summary>
    List<int> GetKeyList();

    int GetDataCount();
}
