namespace Tumblecat.Engine.Audio;

/// <summary>A named sound: a few takes of one noise, and how they are to be played.</summary>
/// <param name="seconds">Known without making the samples, so that the game runs the same when nobody listens.</param>
public sealed class SoundGroup(string name, float seconds) : IAsset
{
    public string Name => name;
    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The largest share by which each playing is higher or lower, so that repeats do not tire.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The distance from the listener at which the sound has died away.</summary>
    public float Reach { get; init; } = 60;

    /// <summary>How many are heard at once; a further one takes over from the oldest.</summary>
    public int MostAtOnce { get; init; } = 3;

    public int Takes { get; init; } = 1;

    /// <summary>Makes the samples of the numbered take, off the game's thread. A group without it is silent.</summary>
    public Func<int, Recording>? Record { get; init; }

    public override string ToString() => Name;
}
