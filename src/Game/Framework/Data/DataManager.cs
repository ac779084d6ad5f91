namespace GameFramework.Common.Data;

/// <summary>A table that is handed its rows, and so has nothing to load by itself.</summary>
public sealed class DataManager<T> : IDataMgr where T : class, IBaseData
{
    readonly OrderedDictionary<int, T> data = [];

    /// <exception cref="ArgumentException">A row is missing, or two have the same id.</exception>
    public void Init(IEnumerable<T?>? rows)
    {
        data.Clear();
        foreach (var row in rows ?? [])
        {
            if (row is null)
                throw new ArgumentException($"Row {data.Count + 1} is null.");
            if (!data.TryAdd(row.key, row))
                throw new ArgumentException($"Two rows have the id {row.key}.");
        }
    }

    public void Load(string dataFile) { }

    public void Reload() { }

    public IBaseData? GetData(int key) => data.TryGetValue(key, out var row) ? row : null;

    public List<int> GetKeyList() => [.. data.Keys];

    public int GetDataCount() => data.Count;
}
