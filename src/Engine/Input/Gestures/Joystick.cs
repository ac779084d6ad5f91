namespace Tumblecat.Engine.Input;

/// <summary>
/// An on-screen stick that reaches to the rim of its rectangle. The finger that holds it is no other gesture's.
/// </summary>
public sealed class Joystick : PointerTarget
{
    /// <summary>A smaller pull counts as none, so that the stick can be let go in its middle.</summary>
    const float DeadZone = 0.06f;

    public Joystick() => Gesture.Updated += OnGesture;

    /// <summary>Anchored to the middle of the stick.</summary>
    public Graphic Knob { get; set; } = null!;

    /// <summary>Its object shows only while the stick is active.</summary>
    public Graphic Background { get; set; } = null!;

    /// <summary>Begins with the press. While its end is announced, <see cref="Amount"/> is still what it was.</summary>
    public PanRecognizer Gesture { get; } = new() { Threshold = 0 };

    /// <summary>Called with the amount in every frame in which the stick is held.</summary>
    public Action<Joystick, Vector2>? Executed { get; set; }

    /// <summary>How far the stick is pulled, at most 1 long; zero while it is not held.</summary>
    public Vector2 Amount { get; private set; }

    public bool IsExecuting => Gesture.IsUnderWay;
    public bool IsBackgroundShown => Background.SceneObject.IsSwitchedOn;

    public override int Order => EngineOrder;

    protected internal override bool TakesDrags => true;

    float Reach => Rect.Extent.X / 2;

    /// <summary>Where on the screen a finger pulls the stick by an amount.</summary>
    public Vector2 ScreenPointAt(Vector2 amount) => Rect.ToScreen(Rect.Area.Center + amount * Reach);

    /// <summary>Shows the knob at an amount without pulling the stick.</summary>
    public void ShowKnobAt(Vector2 amount) => Knob.Rect.Position = amount.LimitedTo(1) * Reach;

    /// <summary>Looks as it does while held.</summary>
    public void Activate() => Background.SceneObject.SetActive(true);

    /// <summary>Back to rest, letting go of the finger if there is one.</summary>
    public void Reset()
    {
        Gesture.Reset();
        Rest();
    }

    protected internal override bool Admits(Vector2 screenPoint) => Gesture.Admits(screenPoint);

    protected internal override void OnPointerDown(Pointer pointer) => Gesture.Handle(pointer);

    protected internal override void OnPointerUp(Pointer pointer)
    {
        Gesture.Handle(pointer);
        Rest();
    }

    protected override void OnCreate() => Rest();

    protected override void OnFrame()
    {
        Gesture.RunFrame();
        if (IsExecuting)
            Executed?.Invoke(this, Amount);
    }

    void OnGesture(Recognizer gesture)
    {
        var pull = ((Rect.ToLocal(gesture.FocusPoint) - Rect.Area.Center) / Reach).LimitedTo(1);
        Amount = pull.Length() < DeadZone ? Vector2.Zero : pull;
        ShowKnobAt(Amount);
        Activate();
    }

    void Rest()
    {
        Amount = Vector2.Zero;
        ShowKnobAt(Amount);
        Background.SceneObject.SetActive(false);
    }
}
