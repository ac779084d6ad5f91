using System.Runtime.InteropServices;

namespace Tumblecat.Engine.Rendering;

/// <summary>
/// A corner of a mesh. Surfaces are painted by their corners' colours; there are no textures. Corners without a normal
/// glow: light and shade leave them as they are.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor)
{
    public Vertex(Vector3 position, Vector3 normal, Color color) : this(position, normal, color.Packed) { }

    public Color Color => Color.Unpack(PackedColor);
}
