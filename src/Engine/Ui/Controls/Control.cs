namespace Tumblecat.Engine.Ui;

/// <summary>Something to operate: it lifts under the pointer, sinks when pressed and is dimmed while it cannot be used.</summary>
public abstract class Control : PointerTarget
{
    const float HoverBrightening = 0.06f;
    const float LiftsPerSecond = 16;

    static readonly Color Dimming = new(0.84f, 0.82f, 0.84f, 0.62f);

    int hovers;

    /// <summary>1 while hovered and -1 while pressed.</summary>
    float lift;

    public bool Interactable { get; set; } = true;

    /// <summary>How far it rises and sinks, in canvas units.</summary>
    public float Travel { get; set; } = 4;

    /// <summary>Whether it shows the pointer's doings at all; off for a backdrop that only catches taps.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Played when the player operates it.</summary>
    public string? Sound { get; set; }

    /// <summary>Running and interactable, as are all the groups that it is in.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    public bool IsHovered => hovers > 0;

    public bool IsPressed { get; private set; }

    protected internal override void OnPointerEnter(Pointer pointer) => hovers++;

    protected internal override void OnPointerExit(Pointer pointer) => hovers--;

    protected internal override void OnPointerDown(Pointer pointer) => IsPressed = IsUsable;

    protected internal override void OnPointerUp(Pointer pointer) => IsPressed = false;

    protected internal override void OnPointerClick(Pointer pointer) => OnSubmit();

    protected internal override void OnSubmit()
    {
        if (!IsUsable)
            return;
        AudioManager.Play(Sound);
        Operate();
    }

    /// <summary>What a click or Enter does while the control can be used.</summary>
    protected virtual void Operate() { }

    protected internal override void Affect(Painter painter)
    {
        if (!ShowsState)
            return;
        if (!IsUsable)
        {
            painter.Wash(Dimming);
            return;
        }
        painter.Tint(Color.White.Shaded(1 + HoverBrightening * lift));
        painter.Shift(new Vector2(0, Travel * lift));
    }

    protected override void OnFrame()
    {
        var wanted = IsPressed && (IsHovered || TakesDrags) ? -1 : IsHovered ? 1 : 0;
        lift = Calc.MoveTowards(lift, wanted, LiftsPerSecond * Clock.UnscaledDelta);
    }

    protected override void OnDisable() => lift = 0;
}
