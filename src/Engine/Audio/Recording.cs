namespace Tumblecat.Engine.Audio;

/// <summary>Finished samples, mono or with left and right in turns.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    /// <summary>Frames a second, of every recording and of the mix.</summary>
    public const int Rate = 32000;

    public int Frames => Samples.Length / Channels;
}
