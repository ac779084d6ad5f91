namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>
/// What one instrument plays, in <see cref="Notation"/>, repeated until its section is over. A melody names its notes
/// ("F#5"); an accompaniment names steps of the bar's chord (1, 3, 5, 8, 10) or "*" for all of it; a drum has "x" for a
/// stroke and "o" for a soft one.
/// </summary>
/// <param name="Side">From -1 on the left to 1 on the right.</param>
/// <param name="From">The lowest note of an accompaniment, or the note that a drum is tuned to.</param>
internal sealed record Line(Instrument Instrument, string Notes, float Gain, float Side = 0, string From = "C4");
