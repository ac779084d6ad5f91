namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>A piece of music that loops, in steps of half a beat.</summary>
internal sealed record Tune(string Name, float BeatsPerMinute, params Section[] Sections)
{
    /// <summary>Music stays under all but the faintest effects.</summary>
    const float Decibels = -26;

    const float SoftStroke = 0.5f, OffBeat = 0.85f;

    /// <summary>The seconds between the notes of a chord, which no hand strikes quite together.</summary>
    const float Strum = 0.009f;

    public int StepsPerBar { get; init; } = 8;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    /// <summary>The seconds in which the room dies away.</summary>
    public float Hall { get; init; } = 1.2f;

    float StepSeconds => 30 / BeatsPerMinute;
    float Seconds => Sections.Sum(section => section.Bars) * StepsPerBar * StepSeconds;

    public SoundGroup ToSong() => new(Name, Seconds) { Loops = true, Record = _ => Record() };

    Recording Record()
    {
        var tape = new Tape(Seconds, loops: true, seed: 0, channels: 2);
        var firstStep = 0;
        foreach (var section in Sections)
        {
            Chord[] chords = [.. Notation.Signs(section.Chords).Select(name => new Chord(name))];
            foreach (var line in section.Lines)
                Perform(tape.Pan(line.Side), line, chords, firstStep);
            firstStep += chords.Length * StepsPerBar;
        }
        return tape.InRoom(0.22f, Hall).Finish(Decibels);
    }

    void Perform(Tape tape, Line line, Chord[] chords, int firstStep)
    {
        var (lineSteps, sectionSteps) = (Notation.Signs(line.Notes).Length, chords.Length * StepsPerBar);
        if (sectionSteps % lineSteps != 0)
            throw new FormatException($"A line of {lineSteps} steps does not fit {sectionSteps} in \"{Name}\": {line.Notes}");
        for (var start = 0; start < sectionSteps; start += lineSteps)
        {
            foreach (var (sign, step, steps) in Notation.Read(line.Notes))
                Strike(tape, line, sign, chords[(start + step) / StepsPerBar], firstStep + start + step, steps);
        }
    }

    void Strike(Tape tape, Line line, string sign, Chord chord, int step, int steps)
    {
        var isOffBeat = step % 2 == 1;
        var time = (step + (isOffBeat ? Swing : 0)) * StepSeconds;
        var gain = line.Gain * (sign == "o" ? SoftStroke : 1) * (isOffBeat ? OffBeat : 1) * tape.Any(0.88f, 1);
        var keys = sign switch
        {
            "x" or "o" => [Pitch.Key(line.From)],
            [>= 'A' and <= 'G', ..] => [Pitch.Key(sign)],
            _ => chord.Keys(sign, Pitch.Key(line.From)),
        };
        for (var i = 0; i < keys.Length; i++)
            tape.At(time + i * Strum).Note(line.Instrument, Pitch.Hertz(keys[i]), gain, steps * StepSeconds * Notation.HeldShare);
    }
}
