namespace Tumblecat.Engine.Ui;

/// <summary>
/// Slides a child that is longer than itself by drag, fling and wheel. A <see cref="Mask"/> beside it hides the rest.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    const float Glide = 0.01f;

    /// <summary>Canvas units a second; with the glide it carries the content about 130 units.</summary>
    const float SpeedPerNotch = 600;

    const float RestingSpeed = 5;

    float speed, draggedThisFrame;
    bool isHeld;

    public UiRect Content { get; set; } = null!;
    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>How far the content has been slid from its start, which is its top or its left.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => MathF.Max(Content.Extent.On(Direction) - Rect.Extent.On(Direction), 0);

    protected internal override bool TakesDrags => true;

    /// <summary>Which way the content moves as the offset grows.</summary>
    float Sign => Direction == Axis.Vertical ? 1 : -1;

    public void ScrollTo(float offset)
    {
        Rect.LayOutNow();
        (Offset, speed) = (Math.Clamp(offset, 0, MaxOffset), 0);
    }

    /// <summary>Brings an item of the content to the start of the view, or as near to it as the content's end allows.</summary>
    public void ScrollTo(UiRect item)
    {
        Rect.LayOutNow();
        var start = Content.ToLocal(item.ToScreen(item.Area.At(Anchor.TopLeft)));
        ScrollTo(Sign * (Content.Area.At(Anchor.TopLeft) - start).On(Direction));
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis != Direction)
            return;
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        var start = Anchor.TopLeft.On(axis);
        Content.AnchorMin = Content.AnchorMin.With(axis, start);
        Content.AnchorMax = Content.AnchorMax.With(axis, start);
        Content.Pivot = Content.Pivot.With(axis, start);
        Content.Position = Content.Position.With(axis, Sign * Offset);
    }

    protected internal override void OnPointerDown(Pointer pointer) => (isHeld, speed) = (true, 0);

    protected internal override void OnPointerDrag(Pointer pointer)
    {
        var moved = Sign * (Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta)).On(Direction);
        Offset += moved;
        draggedThisFrame += moved;
    }

    protected internal override void OnPointerUp(Pointer pointer) => isHeld = false;

    protected internal override bool OnWheel(float notches)
    {
        speed -= notches * SpeedPerNotch;
        return true;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (isHeld && seconds > 0)
        {
            speed = (speed + draggedThisFrame / seconds) / 2;
        }
        else
        {
            Offset += speed * seconds;
            var goesOn = MathF.Abs(speed) > RestingSpeed && Offset > 0 && Offset < MaxOffset;
            speed = goesOn ? speed * MathF.Pow(Glide, seconds) : 0;
        }
        draggedThisFrame = 0;
    }
}
