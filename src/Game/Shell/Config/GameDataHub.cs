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

    /// <summary>The tables whose working copies this run made, and which are therefore what was shipped.</summary>
    readonly HashSet<string> _copied = [];

    public static string LoadPath => Host.Current.PackagedFolder;
    public static string WritePath => Host.Current.UserFolder;

    /// <summary>The game's constants, once <see cref="DataInitialize"/> has run.</summary>
    public GameConfigData GameConfigData { get; private set; } = null!;

    public override IDataMgr? Load(string dataFile) => _dataMgrDict.GetValueOrDefault(dataFile);

    /// <exception cref="FatalException">A table is missing or broken where it was shipped.</exception>
    public IEnumerable<Wait> DataInitialize()
    {
        yield return Wait.For(ReleaseDataIfNeed());
        // The constants come first: they name the cat and the trail that every new player owns.
        yield return Wait.For(LoadOrMend<GameConfigData>(nameof(GameConfig), new(0, "Load game config data error")));
        GameConfigData = GetData<GameConfigData>(0)!;
        var (ball, trail) = (GameConfigData.initCharacter, GameConfigData.initTrail);
        yield return Wait.For(LoadOrMend<BallConfigData>(nameof(BallConfig), new(ball, $"Get init character data error {ball}")));
        yield return Wait.For(LoadOrMend<TrailConfigData>(nameof(TrailConfig), new(trail, $"get init trail data error {trail}")));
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
            yield return Wait.For(Copy(config));
        if (_notCopied.Count == 0)
            PreferenceStore.SetString(DATA_VERSION, version);
    }

    /// <exception cref="FatalException">The table is missing or broken.</exception>
    public void LoadGameConfig<T>(string config) where T : class, IBaseData
    {
        if (TryLoad<T>(config, needed: null) is { } failure)
            throw failure;
    }

    public void AddDataManager<T>(T[]? rows) where T : class, IBaseData
    {
        Unload<T>();
        var table = new DataManager<T>();
        table.Init(rows);
        _dataMgrDict[typeof(T).Name] = table;
    }

    /// <summary>The failure of a start-up that needs a row which a table lacks.</summary>
    FatalException MissingRow(string message, string config, int id) =>
        new($"{message}: {SourceOf(config)} has no row with the id {id}.");

    /// <summary>
    /// Loads a table. A working copy of an earlier run that cannot be read is set aside and copied again from the
    /// packaged table, so that a file damaged in the player's folder costs a line in the log rather than every later
    /// start. Only a packaged table that cannot be read stops the game.
    /// </summary>
    /// <param name="needed">A row without which the table is no use, and how its absence is told.</param>
    /// <exception cref="FatalException">The packaged table is missing or broken.</exception>
    IEnumerable<Wait> LoadOrMend<T>(string config, NeededRow needed) where T : class, IBaseData
    {
        var copy = WorkingCopy(config);
        if (TryLoad<T>(config, needed) is not { } failure)
            yield break;
        if (SourceOf(config) != copy || _copied.Contains(config))
            throw failure;

        var aside = UnreadableFile.SetAside(copy);
        GameLog.LogError($"{failure.Message} {UnreadableFile.Fate(aside)}");
        _notCopied.Add(config);
        if (aside is not null)
            yield return Wait.For(Copy(config));
        if (TryLoad<T>(config, needed) is { } shippedFailure)
            throw shippedFailure;
    }

    /// <summary>Registers the table from where it is read, or gives the failure that says why it cannot be.</summary>
    FatalException? TryLoad<T>(string config, NeededRow? needed) where T : class, IBaseData
    {
        var path = SourceOf(config);
        if (!File.Exists(path))
            return new FatalException($"Load game config error {path}: the file is missing.");
        try
        {
            AddDataManager(Json.Read<T[]>(File.ReadAllText(path)));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            Unload<T>();
            return new FatalException($"Read game config error {path}: {exception.Message.ReplaceLineEndings(" ")}", exception);
        }
        if (needed is { } row && GetData<T>(row.Id) is null)
        {
            Unload<T>();
            return MissingRow(row.Complaint, config, row.Id);
        }
        GameLog.Log($"load game config {path}");
        return null;
    }

    IEnumerable<Wait> Copy(string config) =>
        CommonUtil.CopyWriteFile(Packaged(config), WorkingCopy(config), Json.IsWhole, () =>
        {
            _notCopied.Remove(config);
            _copied.Add(config);
        });

    static string Packaged(string config) => $"{LoadPath}{JSON_DIRECTORY}/{config}{JSON_EXTENSION}";

    static string WorkingCopy(string config) => $"{WritePath}{JSON_DIRECTORY}/{config}{JSON_EXTENSION}";

    /// <summary>What could not be copied is read where it was shipped, so that a full disk does not stop the game.</summary>
    string SourceOf(string config) =>
        _notCopied.Contains(config) && (File.Exists(Packaged(config)) || !File.Exists(WorkingCopy(config)))
            ? Packaged(config)
            : WorkingCopy(config);

    readonly record struct NeededRow(int Id, string Complaint);
}
