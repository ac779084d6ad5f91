namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>Anything that sounds a note when struck, plucked or blown, from a flute to a bowling pin.</summary>
/// <param name="Ring">The seconds in which an undamped note dies away.</param>
internal sealed record Instrument(float Ring, params Partial[] Partials)
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>The seconds that a note takes to stop once it is let go; without them it rings on.</summary>
    public float? Release { get; init; }

    /// <summary>The share by which the pitch of a long note wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>The share by which a note starts too high, as a drum's does.</summary>
    public float Bend { get; init; }

    /// <summary>The gain of the noise around the note's pitch: a flute's breath, or all there is to a shaker.</summary>
    public float Breath { get; init; }
}
