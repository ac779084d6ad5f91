namespace GameFramework.Common.Data;

/// <summary>Tables by the name of their row type. Asking for a table or a row that is not there gives nothing.</summary>
public abstract class DataHub : IDisposable
{
    protected readonly Dictionary<string, IDataMgr> _dataMgrDict = [];

    public T? GetData<T>(int id) where T : class, IBaseData => GetDataManager<T>()?.GetData(id) as T;

    public List<int>? GetKeyList<T>() => GetDataManager<T>()?.GetKeyList();

    /// <summary>A new list of the rows, in the table's order.</summary>
    public List<T> GetRows<T>() where T : class, IBaseData => GetKeyList<T>()?.ConvertAll(id => GetData<T>(id)!) ?? [];

    public int GetDataCount<T>() => GetDataManager<T>()?.GetDataCount() ?? 0;

    public IDataMgr? GetDataManager<T>() => GetDataManager<T>(typeof(T).Name);

    public IDataMgr? GetDataManager<T>(string dataFile) => _dataMgrDict.GetValueOrDefault(dataFile);

    public abstract IDataMgr? Load(string dataFile);

    public IDataMgr? Load<T>() => Load(typeof(T).Name);

    public void Reload<T>()
    {
        if (GetDataManager<T>() is { } table)
            table.Reload();
        else
            Load<T>();
    }

    public void ReloadAll()
    {
        foreach (var table in _dataMgrDict.Values)
            table.Reload();
    }

    public void Unload<T>() => _dataMgrDict.Remove(typeof(T).Name);

    public virtual void Dispose()
    {
        _dataMgrDict.Clear();
        GC.SuppressFinalize(this);
    }
}
