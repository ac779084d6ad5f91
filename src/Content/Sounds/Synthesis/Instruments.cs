/*
 * Settings from which Tape.Note builds a sound: a decaying sine wave for each partial, and a puff
 * of noise where there is breath. A partial dies away in its life times the instrument's ring, so
 * short lives on the high ones let a note start bright and turn dull. With a release, a note stops
 * soon after it is let go; without one, the held time is ignored and it rings out.
 */
namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>The band, and the stuff that things are made of.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba = new(0.9f, new(1, 1), new(4, 0.3f, 0.25f), new(9.8f, 0.06f, 0.08f));

    public static readonly Instrument Bell =
        new(1.3f, new(1, 1), new(2, 0.25f, 0.6f), new(3.01f, 0.12f, 0.3f), new(5.4f, 0.05f, 0.12f));

    /// <summary>
    /// Must stand below Bell, since static fields are set in written order and copying a null would
    /// throw. The longer ring stretches all the partials alike.
    /// </summary>
    public static readonly Instrument Celesta = Bell with { Ring = 2.6f };

    public static readonly Instrument Chime = new(0.5f, new(1, 1), new(2.76f, 0.25f, 0.4f), new(5.4f, 0.08f, 0.2f));

    public static readonly Instrument Keys =
        new(3, new(1, 1), new(2, 0.35f, 0.5f), new(3, 0.14f, 0.3f), new(7, 0.03f, 0.08f)) { Attack = 0.006f, Release = 0.25f };

    public static readonly Instrument SteelPan =
        new(1.3f, new(1, 1), new(2.004f, 0.6f, 0.7f), new(3.01f, 0.25f, 0.4f), new(4.1f, 0.08f, 0.2f)) { Attack = 0.009f };

    public static readonly Instrument Guitar =
        new(2, new(1, 1), new(2, 0.6f, 0.6f), new(3, 0.4f, 0.4f), new(4, 0.2f, 0.25f), new(5, 0.15f, 0.18f), new(7, 0.06f, 0.1f))
        { Release = 0.15f };

    public static readonly Instrument Harp = new(2.2f, new(1, 1), new(2, 0.3f, 0.4f), new(3, 0.1f, 0.2f)) { Attack = 0.005f };

    public static readonly Instrument Flute =
        new(12, new(1, 1), new(2, 0.2f), new(3, 0.07f)) { Attack = 0.04f, Release = 0.12f, Vibrato = 0.005f, Breath = 0.04f };

    public static readonly Instrument Reed =
        new(12, new(1, 1), new(2, 0.15f), new(3, 0.42f), new(4, 0.08f), new(5, 0.14f), new(7, 0.04f))
        { Attack = 0.05f, Release = 0.15f, Vibrato = 0.006f, Breath = 0.03f };

    /// <summary>
    /// The negative bend starts a note flat: one of 440 Hz begins near 427 and settles within a
    /// tenth of a second.
    /// </summary>
    public static readonly Instrument Horn =
        new(5, new(1, 1), new(2, 0.7f), new(3, 0.45f, 0.8f), new(4, 0.28f, 0.6f), new(5, 0.15f, 0.5f), new(6, 0.08f, 0.4f))
        { Attack = 0.02f, Release = 0.14f, Vibrato = 0.005f, Bend = -0.03f };

    /// <summary>
    /// The partial at 1.004 beats against the first. However short the note, the rise of 0.6 and
    /// the fall of 1.2 seconds are played in full.
    /// </summary>
    public static readonly Instrument Pad =
        new(30, new(1, 1), new(1.004f, 0.5f), new(1.997f, 0.3f), new(3.005f, 0.08f)) { Attack = 0.6f, Release = 1.2f };

    public static readonly Instrument Bass =
        new(3, new(1, 1), new(2, 0.5f, 0.6f), new(3, 0.2f, 0.35f), new(4, 0.08f, 0.2f)) { Attack = 0.008f, Release = 0.12f };

    public static readonly Instrument Drum = new(0.35f, new(1, 1), new(1.6f, 0.3f, 0.5f), new(2.3f, 0.15f, 0.3f)) { Bend = 0.5f };

    /// <summary>
    /// Without partials, the pitch only places the band of noise, which lasts the attack and half
    /// the ring: 0.082 seconds.
    /// </summary>
    public static readonly Instrument Shaker = new(0.14f) { Attack = 0.012f, Breath = 1 };

    public static readonly Instrument Sleigh =
        new(0.35f, new(1, 0.4f), new(1.13f, 0.3f), new(1.41f, 0.25f, 0.7f)) { Attack = 0.008f, Breath = 0.7f };

    public static readonly Instrument Wood =
        new(0.16f, new(1, 1), new(1.63f, 0.7f, 0.7f), new(2.57f, 0.6f, 0.5f), new(3.9f, 0.35f, 0.3f)) { Attack = 0.0006f };

    public static readonly Instrument Metal =
        new(0.45f, new(1, 1), new(1.48f, 0.7f, 0.8f), new(2.31f, 0.6f, 0.6f), new(3.77f, 0.4f, 0.4f), new(5.2f, 0.25f, 0.3f))
        { Attack = 0.0006f };

    public static readonly Instrument Glass =
        new(0.3f, new(1, 1), new(2.32f, 0.5f, 0.6f), new(4.25f, 0.2f, 0.3f)) { Attack = 0.0006f };

    /// <summary>
    /// The noise lasts 0.051 seconds, about half as long as the lowest partial.
    /// </summary>
    public static readonly Instrument Stone =
        new(0.1f, new(1, 1), new(1.9f, 0.6f, 0.7f), new(3.3f, 0.4f, 0.4f)) { Attack = 0.001f, Breath = 0.8f };
}
