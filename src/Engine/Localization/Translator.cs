using System.Globalization;
using System.Text.Json;

namespace Tumblecat.Engine.Localization;

/// <summary>
/// The game's texts by term, in the current language. They come from the JSON files of the packaged "Text" folder,
/// in which each term has its translations side by side under their language codes.
/// </summary>
public static class Translator
{
    static readonly string[] Names = ["English", "German", "Spanish"];
    static readonly string[] Codes = ["en", "de", "es"];

    /// <summary>
    /// How each language groups the digits of a whole number, by threes: the mark between groups, and the fewest digits
    /// that are grouped at all (Spanish writes 1400 but 14.000). The game runs without the machine's cultures, so it
    /// keeps this for itself.
    /// </summary>
    static readonly (NumberFormatInfo Marks, int FewestGrouped)[] Groupings =
        [(Marked(","), 4), (Marked("."), 4), (Marked("."), 5)];

    public static event Action LanguageChanged
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static IReadOnlyList<string> Languages => Names;

    /// <summary>The machine's language if the game speaks it, and otherwise English.</summary>
    public static string DeviceLanguage => Names[Math.Max(Array.IndexOf(Codes, Host.Current.DeviceLanguage), 0)];

    /// <summary>One of <see cref="Languages"/>. Setting a language that the game does not speak changes nothing.</summary>
    public static string Language
    {
        get => Names[State.Language];
        set
        {
            var index = Array.FindIndex(Names, name => name.Equals(value, StringComparison.OrdinalIgnoreCase));
            if (index < 0 || index == State.Language)
                return;
            State.Language = index;
            State.Changed?.Invoke();
        }
    }

    public static IReadOnlyCollection<string> Terms => State.Texts.Keys;

    static Run State => PerRun<Run>.Value;

    public static bool Has(string term) => State.Texts.ContainsKey(term);

    /// <summary>A term's text. An unknown term is logged and shown as it is.</summary>
    public static string Get(string term)
    {
        if (State.Texts.TryGetValue(term, out var texts))
            return texts[State.Language];
        Log.Error($"There is no text for the term {term}.");
        return term;
    }

    /// <summary>A whole number, with its digits grouped as the current language writes them.</summary>
    public static string Grouped(long number)
    {
        var (marks, fewestGrouped) = Groupings[State.Language];
        var digits = number.ToString(CultureInfo.InvariantCulture);
        return digits.TrimStart('-').Length < fewestGrouped ? digits : number.ToString("#,0", marks);
    }

    static NumberFormatInfo Marked(string groupMark) => new() { NumberGroupSeparator = groupMark, NegativeSign = "-" };

    static Dictionary<string, string[]> ReadTexts()
    {
        var folder = Path.Combine(Host.Current.PackagedFolder, "Text");
        if (!Directory.Exists(folder))
            throw new FatalException($"The game's texts are missing: there is no folder {folder}.");

        Dictionary<string, string[]> texts = [];
        foreach (var path in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            foreach (var (term, entry) in Json.ReadPackaged(path))
            {
                var translations = Array.ConvertAll(Codes, code =>
                    Translation(entry, code) ?? throw new FatalException($"The term {term} in {path} has no \"{code}\" text."));
                if (!texts.TryAdd(term, translations))
                    Log.Error($"The term {term} in {path} is already defined in another file.");
            }
        }
        return texts;
    }

    static string? Translation(JsonElement entry, string code) =>
        entry.ValueKind == JsonValueKind.Object
        && entry.TryGetProperty(code, out var text) && text.ValueKind == JsonValueKind.String
            ? text.GetString()
            : null;

    sealed class Run
    {
        public int Language = Array.IndexOf(Names, DeviceLanguage);
        public Action? Changed;

        public Dictionary<string, string[]> Texts => field ??= ReadTexts();
    }
}
