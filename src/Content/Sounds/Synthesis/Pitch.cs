namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>Reads the names of notes. A key is a number of semitones, with 60 for middle C, which is written "C4".</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    /// <summary>The key of a note such as "F#5" or "Bb3".</summary>
    public static int Key(string note) => Semitone(note, out var octave) + Octave * (octave[0] - '0' + 1);

    /// <summary>The semitones above C of the letter, with its sharp or flat, that a name starts with.</summary>
    public static int Semitone(string name, out string rest)
    {
        var letter = "C D EF G A B".IndexOf(name[0]);
        if (letter < 0)
            throw new FormatException($"\"{name}\" does not start with a note.");
        var shift = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(shift == 0 ? 1 : 2)..];
        return letter + shift;
    }
}
