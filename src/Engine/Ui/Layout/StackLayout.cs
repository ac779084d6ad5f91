namespace Tumblecat.Engine.Ui;

/// <summary>Lines its active children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class StackLayout : Widget
{
    readonly List<UiRect> items = [];

    public Axis Direction { get; set; }
    public float Spacing { get; set; }

    /// <summary>The margin left and right in x, above and below in y.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>What fitting never shrinks the rectangle below.</summary>
    public Vector2 MinSize { get; set; }

    protected internal override void Measure(Axis axis)
    {
        ListItems();
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            Rect.Size = Rect.Size.With(axis, MathF.Max(ContentLength(axis) + 2 * Padding.On(axis), MinSize.On(axis)));
    }

    protected internal override void Arrange(Axis axis)
    {
        var room = Rect.Extent.On(axis) - 2 * Padding.On(axis);
        if (axis == Direction)
            ArrangeAlong(axis, room);
        else
            ArrangeAcross(axis, room);
    }

    void ListItems()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (child.IsSwitchedOn && child.Find<UiRect>() is { Floats: false } item)
                items.Add(item);
        }
    }

    /// <summary>What the children need, leaving out the sizes that this layout hands out itself.</summary>
    float ContentLength(Axis axis)
    {
        var length = axis == Direction ? Spacing * Math.Max(items.Count - 1, 0) : 0;
        foreach (var item in items)
        {
            if (axis == Direction && item.Grow == 0)
                length += item.Size.On(axis);
            else if (axis != Direction && !item.FillsAcross)
                length = MathF.Max(length, item.Size.On(axis));
        }
        return length;
    }

    void ArrangeAlong(Axis axis, float room)
    {
        var (spare, shares) = (room - ContentLength(axis), 0f);
        foreach (var item in items)
            shares += item.Grow;

        var start = shares > 0 ? 0 : spare * Alignment.On(axis);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[axis == Axis.Horizontal ? i : items.Count - 1 - i];
            var length = item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : item.Size.On(axis);
            Put(item, axis, start, length);
            start += length + Spacing;
        }
    }

    void ArrangeAcross(Axis axis, float room)
    {
        foreach (var item in items)
        {
            var length = item.FillsAcross ? room : item.Size.On(axis);
            Put(item, axis, (room - length) * Alignment.On(axis), length);
        }
    }

    void Put(UiRect item, Axis axis, float start, float length)
    {
        item.AnchorMin = item.AnchorMax = Anchor.BottomLeft;
        item.Size = item.Size.With(axis, length);
        item.Position = item.Position.With(axis, Padding.On(axis) + start + length * item.Pivot.On(axis));
    }
}
