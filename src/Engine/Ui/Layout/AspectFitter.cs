namespace Tumblecat.Engine.Ui;

/// <summary>Makes its rectangle as large as fits in the parent's at a given shape.</summary>
public sealed class AspectFitter : Widget
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    protected internal override void Arrange(Axis axis)
    {
        var room = Rect.Parent?.Extent ?? default;
        Rect.Size = new Vector2(Ratio, 1) * MathF.Min(room.X / Ratio, room.Y);
    }
}
