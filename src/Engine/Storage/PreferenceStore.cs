/*
 * Keeps the run's preferences in memory as JSON values, read from a guarded file at first use.
 * Getters look a key up and give the fallback when it is missing or holds another type. Setters
 * change memory only and set a deadline; the file is written once SaveIfDue finds that deadline
 * passed, or earlier through Save or the disposal of the run.
 */
using System.Globalization;
using System.Text.Json;

namespace Tumblecat.Engine.Storage;

/// <summary>The player's settings: numbers and strings by key, written out soon after a change and on quit.</summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>Long enough that dragging a slider does not write the file on every frame.</summary>
    const double SaveDelaySeconds = 2;

    static Run State => PerRun<Run>.Value;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } stored && stored.TryGetInt32(out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } stored && stored.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static string GetString(string key, string fallback = "") =>
        Find(key) is { ValueKind: JsonValueKind.String } stored ? stored.GetString()! : fallback;

    public static void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Set(key, $"\"{JsonEncodedText.Encode(value)}\"");

    /// <summary>Writes what has changed to disk at once.</summary>
    public static void Save() => State.Save();

    internal static void SaveIfDue()
    {
        // With no write pending SaveAt is null, and the comparison is then false.
        if (Clock.UnscaledNow >= State.SaveAt)
            Save();
    }

    static JsonElement Find(string key) => State.Values.TryGetValue(key, out var value) ? value : default;

    static void Set(string key, string json)
    {
        State.Values[key] = JsonElement.Parse(json);
        State.IsChanged = true;
        // Later changes keep the first deadline: those made at 10 s and 11 s are both written at
        // about 12 s.
        State.SaveAt ??= Clock.UnscaledNow + SaveDelaySeconds;
    }

    sealed class Run : IDisposable
    {
        readonly GuardedFile file = new(FileName);

        public bool IsChanged { get; set; }
        public double? SaveAt { get; set; }

        public Dictionary<string, JsonElement> Values => field ??= file.Read(bytes => Json.ReadMembers(bytes)) ?? [];

        public void Save()
        {
            SaveAt = null;
            // Unchanged values cause no write. A failed one leaves IsChanged true, so the next
            // deadline, Save or disposal tries again.
            IsChanged = IsChanged && !file.Write(Json.WriteMembers(Values));
        }

        public void Dispose() => Save();
    }
}
