namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>One of the sine waves that a sound is made of.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Life">How long it rings, as a share of the whole sound's ringing.</param>
internal readonly record struct Partial(float Ratio, float Gain, float Life = 1);
