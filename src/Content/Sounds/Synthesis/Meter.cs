namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>Measures how loud samples seem, in decibels below full scale.</summary>
public static class Meter
{
    /// <summary>The ear sums sound over about this many frames.</summary>
    const int Window = Recording.Rate / 10;

    /// <summary>Lower notes count for less, as they do for the ear and for small speakers.</summary>
    const float BassHertz = 150;

    /// <summary>The loudness of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<short> samples, int channels)
    {
        const float BassShare = MathF.Tau * BassHertz / Recording.Rate;
        Span<float> bass = stackalloc float[channels];
        var (power, loudest) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = samples[i] - bass[i % channels];
            bass[i % channels] += heard * BassShare;
            power += (heard * heard - power) / (Window * channels);
            loudest = MathF.Max(loudest, power);
        }
        return Decibels(MathF.Sqrt(loudest) / short.MaxValue);
    }

    public static float Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak / short.MaxValue;
    }

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
