namespace Tumblecat.Engine.Animation;

/// <summary>
/// Names an animator's state or parameter by a number that is the same on every run. Give a name or such a number.
/// </summary>
public readonly struct NameId(int value, string? name = null)
{
    public int Value { get; } = value;

    public static implicit operator NameId(string name) => new(Of(name), name);

    public static implicit operator NameId(int value) => new(value);

    public static int Of(string name)
    {
        var hash = 17;
        foreach (var letter in name)
            hash = unchecked(hash * 16777619 + letter);
        return hash;
    }

    public override string ToString() => name ?? $"#{Value}";
}
