namespace Tumblecat.Engine.Audio;

/// <summary>Finished samples, mono or with left and right in turns.</summary>
public sealed class Recording(short[] samples, int channels)
{
    /// <summary>Frames a second, of every recording and of the mix.</summary>
    public const int Rate = 32000;

    public ReadOnlySpan<short> Samples => samples;
    public int Channels => channels;
    public int Frames { get; } = samples.Length / channels;

    /// <summary>Left and right of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) * (1f / short.MaxValue);

    /// <summary>Left and right between frames, on a cubic curve: straight lines make a changed pitch sound gritty.</summary>
    internal Vector2 Sample(double position, bool loops)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        var (a, b, c, d) = (At(frame - 1, loops), this[frame], At(frame + 1, loops), At(frame + 2, loops));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 At(int frame, bool loops) => (uint)frame < Frames ? this[frame] : loops ? this[(frame + Frames) % Frames] : default;
}
