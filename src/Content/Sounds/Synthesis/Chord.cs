namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>A chord by its usual name, such as "Bb", "F#m" or "Abmaj7".</summary>
internal sealed class Chord
{
    readonly int root;
    readonly int[] intervals;

    public Chord(string name)
    {
        root = Pitch.Semitone(name, out var kind);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>The keys that a sign of an accompaniment (see <see cref="Line"/>) stands for, from the lowest key up.</summary>
    public int[] Keys(string sign, int lowest) => sign switch
    {
        "*" => [.. intervals.Select(interval => Above(lowest, root + interval))],
        "1" => [Above(lowest, root)],
        "3" => [Above(lowest, root) + intervals[1]],
        "5" => [Above(lowest, root) + intervals[2]],
        "8" => [Above(lowest, root) + Pitch.Octave],
        "10" => [Above(lowest, root) + Pitch.Octave + intervals[1]],
        _ => throw new FormatException($"\"{sign}\" is not a part of a chord."),
    };

    static int Above(int lowest, int semitone) => lowest + (int)Calc.Wrap(semitone - lowest, Pitch.Octave);
}
