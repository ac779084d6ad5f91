namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>A sound in the making. Layers are added at a moving mark; on a loop, what runs off the end comes round.</summary>
internal sealed partial class Tape(float seconds, bool loops, int seed, int channels = 1)
{
    const int Rate = Recording.Rate;
    const float HighestPeak = 0.8f;

    /// <summary>
    /// The sample value of a gain of 1, which leaves room for layers to add up. The tape is itself what the recording keeps,
    /// for a working copy of a song would take twice the song's memory again.
    /// </summary>
    const float Unit = 4096;

    readonly short[] samples = new short[FramesIn(seconds) * channels];
    readonly int length = FramesIn(seconds);
    readonly Dice dice = new(seed);
    int mark;
    Vector2 balance = Vector2.One;

    /// <summary>Moves the mark at which the next layers start.</summary>
    public Tape At(float time)
    {
        mark = FramesIn(time);
        return this;
    }

    /// <summary>Places the next layers of a stereo tape, from -1 on the left to 1 on the right.</summary>
    public Tape Pan(float side)
    {
        balance = new Vector2(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side));
        return this;
    }

    /// <summary>A number that differs from take to take.</summary>
    public float Any(float min, float max) => dice.Between(min, max);

    /// <summary>Adds a small thing many times after the mark, ever sparser; each gets a gain, and they get fainter too.</summary>
    public Tape Scatter(int count, float span, Action<float> add)
    {
        var start = mark;
        for (var i = 0; i < count; i++)
        {
            var share = (i + dice.Next()) / count;
            mark = start + FramesIn(span * (loops ? share : share * share));
            add(Any(0.5f, 1) * (loops ? 1 : 1 - 0.8f * share));
        }
        mark = start;
        return this;
    }

    /// <summary>Makes all that is on the tape so far throb.</summary>
    public Tape Throb(float hertz, float depth)
    {
        for (var i = 0; i < samples.Length; i++)
            Scale(i, 1 - depth * (0.5f - 0.5f * Sine(i / channels * (double)hertz / Rate)));
        return this;
    }

    /// <summary>Puts all that is on the tape so far in a room.</summary>
    public Tape InRoom(float gain, float tail = 0.6f)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var room = new Room(tail, size: 1 + 0.17f * channel);
            // A loop starts in the echoes of its own end.
            for (var frame = loops ? Math.Max(length - FramesIn(2 * tail), 0) : length; frame < length; frame++)
                room.Answer(samples[frame * channels + channel]);
            for (var i = channel; i < samples.Length; i += channels)
                samples[i] = Rounded(samples[i] + gain * room.Answer(samples[i]));
        }
        return this;
    }

    /// <summary>Brings the sound to a loudness (see <see cref="Meter"/>), or as near as its peak allows.</summary>
    public Recording Finish(float decibels)
    {
        if (!loops)
            FadeEnd();
        var gain = MathF.Min(Meter.Gain(decibels - Meter.Loudness(samples, channels)), HighestPeak / Meter.Peak(samples));
        for (var i = 0; i < samples.Length; i++)
            Scale(i, gain);
        return new Recording(samples, channels);
    }

    static int FramesIn(float time) => (int)MathF.Round(time * Rate);

    static short Rounded(float value) => (short)Math.Clamp((int)MathF.Round(value), -short.MaxValue, short.MaxValue);

    void Scale(int index, float gain) => samples[index] = Rounded(samples[index] * gain);

    void FadeEnd()
    {
        var count = samples.Length / 6;
        for (var i = 0; i < count; i++)
            Scale(samples.Length - 1 - i, (float)i / count);
    }

    /// <summary>Adds to the frame that lies this far after the mark.</summary>
    void Add(int offset, float value)
    {
        var frame = mark + offset;
        if (frame >= length && !loops)
            return;
        var index = (frame < length ? frame : frame % length) * channels;
        samples[index] = Rounded(samples[index] + Unit * value * balance.X);
        if (channels == 2)
            samples[index + 1] = Rounded(samples[index + 1] + Unit * value * balance.Y);
    }
}
