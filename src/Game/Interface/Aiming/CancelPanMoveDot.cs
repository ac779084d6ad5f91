/*
 * Lights up while a pointer is over it during a stick drag, and returns to its dimmed off look on
 * exit, release or creation. The flag, opacity and sprite change together in Highlight.
 */
namespace MyGame;

/// <summary>The place on the screen where letting go of the stick calls the throw off.</summary>
public sealed class CancelPanMoveDot : PointerTarget
{
    const float RestingAlpha = 0.75f;

    public Joystick joystickScript = null!;
    public Sprite? offSpt, onSpt;

    public bool IsPointerOver { get; private set; }

    Image Face => field ??= SceneObject.FindBelow<Image>(includeInactive: true)!;

    /// <summary>
    /// Tests the point against the rectangle alone, so the answer does not depend on IsPointerOver
    /// or on enter events.
    /// </summary>
    public bool IsPointerOverRect(Vector2 screenPoint) => Rect.Contains(screenPoint);

    public void ResetState() => Highlight(false);

    protected override void OnCreate() => ResetState();

    protected override void OnPointerEnter(Pointer pointer)
    {
        // A pointer that enters while the stick is idle leaves the resting look.
        if (joystickScript.IsExecuting)
            Highlight(true);
    }

    protected override void OnPointerExit(Pointer pointer) => ResetState();

    protected override void OnPointerUp(Pointer pointer) => ResetState();

    void Highlight(bool on) => (IsPointerOver, Face.Alpha, Face.Sprite) = on ? (true, 1, onSpt) : (false, RestingAlpha, offSpt);
}
