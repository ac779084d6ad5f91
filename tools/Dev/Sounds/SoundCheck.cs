using Tumblecat.Content.Sounds.Synthesis;

namespace Tumblecat.Dev.Sounds;

/// <summary>What can be measured of a recording in place of listening to it.</summary>
/// <param name="Peak">In decibels below full scale, as is the loudness.</param>
/// <param name="Offset">The mean of all samples, which should be none.</param>
/// <param name="Seam">
/// The jump from the last sample to the first, or from and to silence for a sound that does not loop, as a multiple of
/// the largest step close by. A click stands out from its neighbours.
/// </param>
public sealed record SoundCheck(float Peak, float Loudness, float Offset, float Seam)
{
    const int Neighbours = 200;

    /// <summary>A step as small as this is never heard.</summary>
    const float SmallestStep = 0.002f;

    public string? Fault => this switch
    {
        { Peak: > -1 } => "too near clipping",
        { Loudness: not (> -36 and < -13) } => "out of balance",
        { Offset: > 0.005f or < -0.005f } => "off centre",
        { Seam: > 1.5f } => "clicks",
        _ => null,
    };

    public static SoundCheck Of(Recording recording, bool loops)
    {
        var samples = recording.Samples.ToArray();
        return new SoundCheck(
            Meter.Decibels(Meter.Peak(samples)),
            Meter.Loudness(samples, recording.Channels),
            samples.Average(sample => (float)sample) / short.MaxValue,
            MeasureSeam(recording, loops));
    }

    static float MeasureSeam(Recording recording, bool loops)
    {
        var (first, last) = (recording[0], recording[recording.Frames - 1]);
        float LargestStep(int from) => Enumerable.Range(from, Neighbours)
            .Max(frame => MathF.Max(Vector2.Distance(recording[frame], recording[frame + 1]), SmallestStep));
        var (atStart, atEnd) = (LargestStep(0), LargestStep(recording.Frames - 1 - Neighbours));
        return loops
            ? Vector2.Distance(first, last) / MathF.Max(atStart, atEnd)
            : MathF.Max(first.Length() / atStart, last.Length() / atEnd);
    }
}
