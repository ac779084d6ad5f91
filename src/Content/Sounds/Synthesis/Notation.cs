namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>
/// Reads music written on a grid of steps, a sign to a step: "-" holds the note before, "." is a rest, "|" is a bar
/// line and takes no time, and any other sign starts a note.
/// </summary>
internal static class Notation
{
    /// <summary>A note is let go a little before its time is up, so that it stands apart from the next.</summary>
    public const float HeldShare = 0.9f;

    public static string[] Signs(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<(string Sign, int Step, int Steps)> Read(string text)
    {
        var signs = Signs(text);
        for (var step = 0; step < signs.Length; step++)
        {
            if (signs[step] is not ("-" or "."))
                yield return (signs[step], step, 1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count());
        }
    }
}
