using System.Text.Json;

namespace Tumblecat.Engine.Storage;

/// <summary>The settings file that is shipped with the game.</summary>
public static class GameSettings
{
    /// <summary>What the save files are encrypted under. It is never logged.</summary>
    public static string SavePassword => Get("savePassword");

    /// <summary>The address of the page on which the game is rated; null unless a web address is set.</summary>
    public static string? RatingAddress =>
        Uri.TryCreate(Find("ratingAddress"), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri.AbsoluteUri
            : null;

    static string FilePath => Path.Combine(Host.Current.PackagedFolder, "Json", "Settings.json");

    static string Get(string name) =>
        Find(name) ?? throw new FatalException($"The setting {name} is missing from {FilePath}.");

    static string? Find(string name) =>
        Json.ReadPackaged(FilePath).GetValueOrDefault(name) is { ValueKind: JsonValueKind.String } setting
        && setting.GetString() is { Length: > 0 } value
            ? value
            : null;
}
