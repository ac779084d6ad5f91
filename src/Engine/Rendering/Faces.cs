namespace Tumblecat.Engine.Rendering;

/// <summary>The sides of a box. Its front looks along +z.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
}
