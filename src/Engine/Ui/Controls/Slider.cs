namespace Tumblecat.Engine.Ui;

/// <summary>A value shown as a length, which a drag sets. With <see cref="IsGauge"/> it only shows.</summary>
public class Slider : Control
{
    [Authored] float value;

    public Slider() => Travel = 0;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>It grows to the right, or upwards.</summary>
    public Axis Direction { get; set; }

    /// <summary>Whether it is a progress bar, which ignores the pointer without looking dimmed.</summary>
    public bool IsGauge { get; set; }

    /// <summary>Stretched from the start of its parent up to the value, and hidden at none.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value in its parent, which is thus the stretch that a drag runs along.</summary>
    public UiRect? Handle { get; set; }

    public WiredEvent<float> ValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                ValueChanged.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Calc.InverseLerp(Min, Max, value);
        set => Value = Calc.Lerp(Min, Max, value);
    }

    protected internal override bool TakesDrags => !IsGauge;

    protected internal override bool StopsPointer => !IsGauge;

    UiRect Track => Handle?.Parent ?? Rect;

    public void SetWithoutNotify(float wanted) =>
        value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    /// <summary>Where on the screen a pointer sets a share of the range.</summary>
    public Vector2 ScreenPointAt(float share) => Track.ToScreen(Track.Area.At(Anchor.Center.With(Direction, share)));

    protected internal override void Arrange(Axis axis)
    {
        if (axis != Direction)
            return;
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax.With(axis, Share);
            Fill.Find<Graphic>()?.Enabled = Share > 0;
        }
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin.With(axis, Share), Handle.AnchorMax.With(axis, Share));
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    protected internal override void OnPointerDrag(Pointer pointer)
    {
        var along = Track.ToLocal(pointer.Position).On(Direction);
        if (IsPressed && IsUsable && !IsGauge && !float.IsNaN(along))
            Share = Calc.InverseLerp(Track.Area.Min.On(Direction), Track.Area.Max.On(Direction), along);
    }
}
