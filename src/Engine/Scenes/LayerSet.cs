/*
 * Keeps one bit per layer index, so set operations are plain bit arithmetic.
 */
namespace Tumblecat.Engine.Scenes;

/// <summary>A choice of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);
    public static LayerSet None => default;

    public static implicit operator LayerSet(Layer layer) => new(1u << layer.Index);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public LayerSet Without(LayerSet other) => new(Bits & ~other.Bits);

    /// <summary>
    /// With Bits 0b1010, layer 3 shifts down to 1 and is contained; layer 2 gives 0b10, whose
    /// lowest bit is 0.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
