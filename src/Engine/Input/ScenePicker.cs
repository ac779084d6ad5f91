namespace Tumblecat.Engine.Input;

/// <summary>
/// Lets the player click on what the camera on its object shows. A press that becomes a drag, or that the interface takes,
/// is no click.
/// </summary>
public sealed class ScenePicker : Component, IPointerListener
{
    /// <summary>The one finger or button that may yet turn out to be a click.</summary>
    Pointer? pressed;

    IClickable? pressedOn, hovered;

    public LayerSet Layers { get; set; } = LayerSet.All;

    Camera Camera => field ??= Get<Camera>();

    /// <summary>What a click at a point of the screen would reach, were no interface in the way.</summary>
    public IClickable? At(Vector2 screenPoint) =>
        Camera == Camera.Main && Physics.RayCast(Camera.RayThrough(screenPoint), Camera.Far, out var hit, Layers)
            ? hit.Collider.SceneObject.FindAbove<IClickable>()
            : null;

    void IPointerListener.OnPointer(Pointer pointer)
    {
        if (pointer.Phase == PointerPhase.Pressed)
        {
            var isAlone = PointerRouter.Held.Count == 1 && pointer.Source != PointerSource.SecondButton;
            (pressed, pressedOn) = isAlone && pointer.PressedOn is null ? (pointer, At(pointer.Position)) : (null, null);
        }
        else if (pointer == pressed && (pointer.HasDragged || pointer.Phase != PointerPhase.Moved))
        {
            // The camera may have moved on since the press, so what was pressed is what counts.
            (var target, pressed, pressedOn) = (pressedOn, null, null);
            if (!pointer.HasDragged && pointer.Phase == PointerPhase.Released && target is Component { IsRunning: true })
                target.OnPointerClick();
        }
    }

    void IPointerListener.OnWheel(float notches, Vector2 position) { }

    protected override void OnEnable() => PointerRouter.AddListener(this);

    protected override void OnFrame() =>
        Hover(PointerRouter.MousePosition is { } point && !PointerRouter.IsOverInterface(point) ? At(point) : null);

    protected override void OnDisable()
    {
        PointerRouter.RemoveListener(this);
        (pressed, pressedOn) = (null, null);
        Hover(null);
    }

    void Hover(IClickable? target)
    {
        if (target == hovered)
            return;
        (var left, hovered) = (hovered, target);
        if (left is Component { IsDestroyed: false })
            left.OnPointerHover(false);
        target?.OnPointerHover(true);
    }
}
