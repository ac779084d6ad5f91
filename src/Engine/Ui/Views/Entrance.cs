namespace Tumblecat.Engine.Ui;

/// <summary>Has a part of a view or popup slide or swell into place as that shows, and back as it hides.</summary>
public sealed class Entrance : Widget
{
    /// <summary>How far past its place it swings.</summary>
    const float Overshoot = 1.4f;

    public Vector2 FromOffset { get; set; }
    public float FromScale { get; set; } = 1;

    protected internal override void Affect(Painter painter)
    {
        var left = 1 - (SceneObject.FindAbove<Panel>()?.Progress ?? 1);
        var away = left * left * ((Overshoot + 1) * left - Overshoot);
        painter.Shift(FromOffset * away, 1 + (FromScale - 1) * away, Rect.Area.Center);
    }
}
