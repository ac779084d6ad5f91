using System.IO;
using System.Text.Json;

namespace MyGame;

/// <summary>The game's three tables, read from working copies in the player's folder that each new version refreshes.</summary>
public sealed class GameDataHub : DataHub
{
    public const string JSON_DIRECTORY = "/Json";
    public const string JSON_EXTENSION = ".json";
    public const string DATA_VERSION = "data_version";

    public static readonly IReadOnlyList<string> configList = [nameof(GameConfig), nameof(BallConfig), nameof(TrailConfig)];

    /// <summary>The tables whose working copies were due to be refreshed and could not be.</summary>
    readonly HashSet<string> _notCopied = [];

    public static string LoadPath => Host.Current.PackagedFolder;
    public static string WritePath => Host.Current.UserFolder;

    /// <summary>The game's constants, once <see cref="DataInitialize"/> has run.</summary>
    public GameConfigData GameConfigData { get; private set; } = null!;

    public override IDataMgr? Load(string dataFile) => _dataMgrDict.GetValueOrDefault(dataFile);

    /// <exception cref="FatalException">A table is missing or broken.</exception>
    public IEnumerable<Wait> DataInitialize()
    {
        yield return Wait.For(ReleaseDataIfNeed());
        LoadGameConfig<BallConfigData>(nameof(BallConfig));
        LoadGameConfig<GameConfigData>(nameof(GameConfig));
        LoadGameConfig<TrailConfigData>(nameof(TrailConfig));
        GameConfigData = GetData<GameConfigData>(0) ?? throw MissingRow("Load game config data error", nameof(GameConfig), 0);
    }

    /// <summary>Refreshes all the working copies if one is missing or they are another version's.</summary>
    public IEnumerable<Wait> ReleaseDataIfNeed()
    {
        var version = Host.Current.Version;
        if (PreferenceStore.GetString(DATA_VERSION) == version && configList.All(config => File.Exists(WorkingCopy(config))))
        {
            GameLog.Log("Same asset version");
            yield break;
        }

        GameLog.Log("Release config files...");
        _notCopied.UnionWith(configList);
        foreach (var config in configList)
        {
            yield return Wait.For(
                CommonUtil.CopyWriteFile(Packaged(config), WorkingCopy(config), Json.IsWhole, () => _notCopied.Remove(config)));
        }
        if (_notCopied.Count == 0)
            PreferenceStore.SetString(DATA_VERSION, version);
    }

    /// <exception cref="FatalException">The table is missing or broken.</exception>
    public void LoadGameConfig<T>(string config) where T : class, IBaseData
    {
        var path = SourceOf(config);
        if (!File.Exists(path))
            throw new FatalException($"Load game config error {path}: the file is missing.");
        try
        {
            AddDataManager(Json.Read<T[]>(File.ReadAllText(path)));
            GameLog.Log($"load game config {path}");
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            throw new FatalException($"Read game config error {path}: {exception.Message.ReplaceLineEndings(" ")}", exception);
        }
    }

    public void AddDataManager<T>(T[]? rows) where T : class, IBaseData
    {
        Unload<T>();
        var table = new DataManager<T>();
        table.Init(rows);
        _dataMgrDict[typeof(T).Name] = table;
    }

    /// <summary>The failure of a start-up that needs a row which a table lacks.</summary>
    internal FatalException MissingRow(string message, string config, int id) =>
        new($"{message}: {SourceOf(config)} has no row with the id {id}.");

    static string Packaged(string config) => $"{LoadPath}{JSON_DIRECTORY}/{config}{JSON_EXTENSION}";

    static string WorkingCopy(string config) => $"{WritePath}{JSON_DIRECTORY}/{config}{JSON_EXTENSION}";

    /// <summary>What could not be copied is read where it was shipped, so that a full disk does not stop the game.</summary>
    string SourceOf(string config) =>
        _notCopied.Contains(config) && (File.Exists(Packaged(config)) || !File.Exists(WorkingCopy(config)))
            ? Packaged(config)
            : WorkingCopy(config);
}
