namespace Tumblecat.Engine.Scenes;

/// <summary>One of up to 32 named groups of objects, by which queries and cameras pick what they see.</summary>
public readonly record struct Layer
{
    static readonly List<string> Names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for {name}."));
        return new Layer(Names.IndexOf(name));
    }

    public static LayerSet operator |(Layer a, Layer b) => (LayerSet)a | b;

    public override string ToString() => Names[Index];
}
