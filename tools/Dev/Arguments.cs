/*
 * Answers questions about the words by scanning them anew each time, with no parsing beforehand. A
 * word that starts with two dashes is an option, and its value is the word right after it. Number
 * and Choice both read through Value, so an absent option gives the fallback or null, while a
 * missing or malformed value throws a FatalException.
 */
using System.Globalization;

namespace Tumblecat.Dev;

/// <summary>What follows a verb on the command line: perhaps a subject, then options.</summary>
public sealed class Arguments(string[] words)
{
    public string? Subject => words is [var first, ..] && !IsOption(first) ? first : null;

    /// <summary>All the words before the first option.</summary>
    public IEnumerable<string> Subjects => words.TakeWhile(word => !IsOption(word));

    public bool Has(string option) => words.Contains($"--{option}");

    public string? Value(string option)
    {
        if (!Has(option))
            return null;
        // With "--level 7" the option is at 0 and its value at 1. "-5" has a single dash and so
        // passes as a value.
        return words.ElementAtOrDefault(Array.IndexOf(words, $"--{option}") + 1) is { } value && !IsOption(value)
            ? value
            : throw new FatalException($"--{option} needs a value.");
    }

    public T Number<T>(string option, T otherwise) where T : INumber<T> =>
        Value(option) is not { } text ? otherwise
        : T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new FatalException($"--{option} needs a number, not {text}.");

    /// <summary>
    /// TryParse also takes digits, so IsDefined is needed to turn away a number that belongs to no
    /// member.
    /// </summary>
    public T? Choice<T>(string option) where T : struct, Enum =>
        Value(option) is not { } text ? null
        : Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice
        : throw new FatalException($"--{option} is one of {string.Join(", ", Enum.GetNames<T>())}.");

    static bool IsOption(string word) => word.StartsWith("--");
}
