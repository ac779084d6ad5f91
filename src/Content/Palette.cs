namespace Tumblecat.Content;

/// <summary>The game's colours. Each of the bright ones means one thing only.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2D2A4A);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Blossom = Color.Hex(0xFF9EC4);

    /// <summary>Danger, or undo.</summary>
    public static readonly Color Coral = Color.Hex(0xFF6B5E);

    /// <summary>Go, or achieved.</summary>
    public static readonly Color Teal = Color.Hex(0x35C2B0);

    /// <summary>Reward.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC93C);

    /// <summary>Water and gems.</summary>
    public static readonly Color Blue = Color.Hex(0x4DB5F5);

    public static readonly Color Grass = Color.Hex(0x8FD45A);
    public static readonly Color GrassDark = Color.Hex(0x7EC850);
    public static readonly Color Lane = Color.Hex(0xF6D9A0);
    public static readonly Color LaneDark = Color.Hex(0xEFCB8A);
    public static readonly Color Soil = Color.Hex(0xC98E5E);
    public static readonly Color SoilDark = Color.Hex(0xB27A52);
    public static readonly Color Rock = Color.Hex(0x8D86A8);
}
