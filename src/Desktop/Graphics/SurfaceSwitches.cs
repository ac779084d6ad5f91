namespace Tumblecat.Desktop.Graphics;

/// <summary>The optional parts of the shaders that draw meshes.</summary>
[Flags]
internal enum SurfaceSwitches
{
    Toon = 0,
    Unlit = 1,
    Water = 2,
    Blended = 4,
    DoubleSided = 8,
    Dither = 16,
    SecondLight = 32,
    Shadows = 64,
    SoftShadows = 128,
    SoftestShadows = 256,
    Haze = 512,
    Cutoff = 1024,
    Sheen = 2048,
}
