namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>Some bars of a tune: a chord for each, and the lines that are played over them.</summary>
internal sealed record Section(string Chords, params Line[] Lines)
{
    public int Bars => Notation.Signs(Chords).Length;
}
