namespace Tumblecat.Engine.Ui;

/// <summary>A sign as one font has it, and how far it moves the pen, in ems.</summary>
internal readonly record struct Glyph(Font Font, ushort Index, float Advance)
{
    public bool IsMissing => Index == 0;
}
