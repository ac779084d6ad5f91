namespace Tumblecat.Content.Sounds.Synthesis;

internal sealed partial class Tape
{
    const int SineSteps = 1 << 14;

    /// <summary>Sweeps and filters are retuned once in this many frames.</summary>
    const int RetuneEvery = 8;

    const float HighestPartial = 0.42f * Rate;

    static readonly float[] SineTable = [.. Enumerable.Range(0, SineSteps).Select(i => MathF.Sin(MathF.Tau * i / SineSteps))];

    /// <summary>A pure tone, whose pitch may waver by a share at some rate.</summary>
    public Tape Tone(Sweep hertz, Envelope envelope, float gain = 1, (float Hertz, float Share) waver = default)
    {
        var phase = 0.0;
        for (int i = 0, count = FramesIn(envelope.Seconds); i < count; i++)
        {
            var time = (float)i / Rate;
            phase += hertz.At((float)i / count) * (1 + waver.Share * Sine(time * waver.Hertz)) / Rate;
            Add(i, gain * envelope.At(time) * Sine(phase));
        }
        return this;
    }

    /// <summary>A band of noise, about as loud as a tone of the same gain.</summary>
    public Tape Noise(Sweep hertz, Envelope envelope, float gain = 1, float sharpness = 1)
    {
        var band = new Band(dice);
        for (int i = 0, count = FramesIn(envelope.Seconds); i < count; i++)
        {
            if (i % RetuneEvery == 0)
                band.Tune(hertz.At((float)i / count), sharpness);
            Add(i, gain * envelope.At((float)i / Rate) * band.Next());
        }
        return this;
    }

    /// <summary>An animal's voice: a hoarse buzz through the two resonances of a throat.</summary>
    public Tape Cry(Sweep hertz, Sweep throat, Envelope envelope, float gain = 1, float hoarseness = 0.2f)
    {
        const float SecondResonance = 2.3f;
        var (lower, upper, phase, wander) = (new Filter(), new Filter(), 0f, 0f);
        for (int i = 0, count = FramesIn(envelope.Seconds); i < count; i++)
        {
            var share = (float)i / count;
            phase += hertz.At(share) * (1 + wander) / Rate;
            if (phase >= 1)
                (phase, wander) = (phase - 1, Any(-hoarseness, hoarseness) / 2);
            lower.Tune(throat.At(share), 4);
            upper.Tune(throat.At(share) * SecondResonance, 6);
            var buzz = 2 * phase - 1;
            Add(i, 3 * gain * envelope.At((float)i / Rate) * (lower.Pass(buzz) + 0.7f * upper.Pass(buzz)));
        }
        return this;
    }

    /// <summary>A steady tone all round a loop.</summary>
    public Tape Hum(float hertz, float gain = 1)
    {
        var wholeCycles = Math.Round(hertz * seconds);
        for (var i = 0; i < length; i++)
            Add(i, gain * Sine(wholeCycles * i / length));
        return this;
    }

    /// <summary>Steady noise all round a loop, its end blended into its start.</summary>
    public Tape Rush(float hertz, float gain = 1, float sharpness = 1)
    {
        var (band, overlap) = (new Band(dice), length / 8);
        band.Tune(hertz, sharpness);
        for (var i = 0; i < length + overlap; i++)
            Add(i, gain * band.Next() * Sine(Calc.Clamp01(MathF.Min(i, length + overlap - i) / overlap) / 4));
        return this;
    }

    /// <summary>One note of an instrument, let go after some seconds.</summary>
    public Tape Note(Instrument instrument, float hertz, float gain = 1, float held = 0.2f)
    {
        var envelope = instrument.Release is { } release
            ? new Envelope(instrument.Attack, MathF.Max(held - instrument.Attack, 0), release)
            : new Envelope(instrument.Attack, 0.8f * instrument.Ring, 0.2f * instrument.Ring);
        foreach (var partial in instrument.Partials)
        {
            if (hertz * partial.Ratio < HighestPartial)
                Ring(instrument, hertz * partial.Ratio, gain * partial.Gain, instrument.Ring * partial.Life, envelope);
        }
        var puff = Envelope.Swell(instrument.Attack, MathF.Min(instrument.Ring / 2, envelope.Seconds));
        return instrument.Breath > 0 ? Noise(hertz, puff, gain * instrument.Breath, sharpness: 2) : this;
    }

    /// <summary>A run of notes from the mark on, written as for a <see cref="Line"/>, with this many seconds to a step.</summary>
    public Tape Play(Instrument instrument, string notes, float step, float gain = 1)
    {
        var start = mark;
        foreach (var note in Notation.Read(notes))
        {
            mark = start + FramesIn(note.Step * step);
            Note(instrument, Pitch.Hertz(Pitch.Key(note.Sign)), gain, note.Steps * step * Notation.HeldShare);
        }
        mark = start;
        return this;
    }

    static float Sine(double turns) => SineTable[(long)(turns * SineSteps) & (SineSteps - 1)];

    void Ring(Instrument instrument, float hertz, float gain, float life, Envelope envelope)
    {
        const float VibratoHertz = 5.2f, VibratoOnset = 0.35f, BendSeconds = 0.02f, DiedAway = 0.001f;
        var (decay, settle) = (MathF.Pow(DiedAway, 1 / (life * Rate)), MathF.Exp(-RetuneEvery / (BendSeconds * Rate)));
        var (phase, pace, bend) = (0.0, 0f, instrument.Bend);
        for (int i = 0, count = FramesIn(MathF.Min(life, envelope.Seconds)); i < count; i++)
        {
            var time = i * (1f / Rate);
            if (i % RetuneEvery == 0)
            {
                var waver = instrument.Vibrato * MathF.Min(time / VibratoOnset, 1) * Sine(time * VibratoHertz);
                bend = MathF.Abs(bend) > DiedAway ? bend * settle : 0;
                pace = hertz * (1 + bend + waver) / Rate;
            }
            Add(i, gain * envelope.At(time) * Sine(phase));
            (phase, gain) = (phase + pace, gain * decay);
        }
    }

    /// <summary>Noise through two filters in a row, with its loudness made up whatever the width of the band.</summary>
    struct Band(Dice dice)
    {
        Filter first, second;
        float makeUp;

        public void Tune(float hertz, float sharpness)
        {
            first.Tune(hertz, sharpness);
            second.Tune(hertz, sharpness);
            makeUp = MathF.Sqrt(Rate * sharpness / hertz);
        }

        public float Next() => makeUp * second.Pass(first.Pass(dice.Between(-1, 1)));
    }
}
