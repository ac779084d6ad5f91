/*
 * Turns stored numbers into enum values by a cast, and row names into translation keys.
 */
namespace GameLogic.GameData;

/// <summary>Reads the rows' plain values as what they stand for.</summary>
public static class Extensions
{
    /// <summary>
    /// The cast checks no range: 1 gives UnlockLevel, but 7 would pass through as an undefined
    /// value.
    /// </summary>
    public static EGetMethod GetMethod(this BallConfigData row) => (EGetMethod)row.getMethod;

    public static EGetMethod GetMethod(this TrailConfigData row) => (EGetMethod)row.getMethod;

    /// <summary>
    /// The name "Tom" looks up "cat_tom", whatever the system's culture.
    /// </summary>
    public static string TranslatedName(this BallConfigData row) => Translator.Get($"cat_{row.name.ToLowerInvariant()}");

    public static string TranslatedName(this TrailConfigData row) => Translator.Get($"trail_{row.name.ToLowerInvariant()}");
}
