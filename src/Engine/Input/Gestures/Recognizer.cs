namespace Tumblecat.Engine.Input;

/// <summary>
/// Watches the touches that it is given for one kind of gesture. The second mouse button counts as two touches.
/// </summary>
public abstract class Recognizer
{
    /// <summary>Movements are reported as if the screen were this high, so that they feel the same in every window.</summary>
    const float ReferenceHeight = 1080;

    const float ReferencePixelsPerThresholdUnit = 64;

    /// <summary>How far a touch moves before it drags, unless a recogniser asks for another threshold.</summary>
    internal const float DragThreshold = 0.2f;

    readonly List<Pointer> touches = [];
    readonly List<Recognizer> companions = [];

    /// <summary>On beginning, on every step of the gesture, and on ending.</summary>
    public event Action<Recognizer>? Updated;

    public GestureState State { get; private set; }

    /// <summary>Oldest first. One that has just ended is still here while the end is announced.</summary>
    public IReadOnlyList<Pointer> Touches => touches;

    /// <summary>The screen point in the middle of the touches.</summary>
    public Vector2 FocusPoint { get; private protected set; }

    /// <summary>How far the touches move before that counts; one unit is about a finger's width.</summary>
    public float Threshold { get; set; } = DragThreshold;

    public int MinimumTouches { get; init; } = 1;
    public int MaximumTouches { get; init; } = 2;

    /// <summary>Only touches that start here count.</summary>
    public ScreenMask? Within { get; set; }

    /// <summary>Touches that start here do not count.</summary>
    public ScreenMask? Outside { get; set; }

    public bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    private protected static float ReferenceScale => ReferenceHeight / Display.Height;

    private protected int TouchCount { get; private set; }
    private protected bool HasRightTouchCount => TouchCount >= MinimumTouches && TouchCount <= MaximumTouches;

    /// <summary>Lets the two run at the same time.</summary>
    public void AllowAlongside(Recognizer other)
    {
        companions.Add(other);
        other.companions.Add(this);
    }

    /// <summary>Forgets the gesture and its touches without announcing an end.</summary>
    public virtual void Reset()
    {
        touches.Clear();
        (State, TouchCount) = (GestureState.Idle, 0);
    }

    internal bool Excludes(Recognizer other) => other != this && other.IsUnderWay && !companions.Contains(other);

    internal bool Admits(Vector2 screenPoint) =>
        (!Within.IsAlive() || Within.Contains(screenPoint)) && !(Outside.IsAlive() && Outside.Contains(screenPoint));

    /// <summary>Presses and releases are handled as they come; the moves between them are summed up once a frame.</summary>
    internal void Handle(Pointer pointer)
    {
        if (pointer.Phase == PointerPhase.Pressed && Admits(pointer.Position))
            Press(pointer);
        else if (pointer.Phase is PointerPhase.Released or PointerPhase.Cancelled && touches.Contains(pointer))
            Lift(pointer);
    }

    internal void Follow()
    {
        if (touches.Count == 0)
            return;
        Measure();
        OnMoved();
    }

    internal virtual void RunFrame() => Follow();

    internal virtual void OnWheel(float notches, Vector2 position) { }

    /// <summary>Ends a gesture that the player has not finished.</summary>
    internal virtual void Interrupt() => End();

    /// <summary>The touches have moved, or might have.</summary>
    private protected abstract void OnMoved();

    /// <summary>A touch has come or gone: what is measured starts afresh, so that nothing jumps.</summary>
    private protected abstract void OnRegrouped();

    private protected virtual void OnLifting(Pointer pointer)
    {
        if (pointer.Phase == PointerPhase.Cancelled)
            Interrupt();
        else if (TouchCount - Weight(pointer) < MinimumTouches)
            End();
    }

    /// <summary>How many pixels of the screen, as it is now, a threshold stands for.</summary>
    internal static float PixelsOf(float threshold) => threshold * ReferencePixelsPerThresholdUnit / ReferenceScale;

    private protected bool Exceeds(float pixels) => pixels >= PixelsOf(Threshold);

    /// <returns>Whether the gesture is now under way.</returns>
    private protected bool TryBegin()
    {
        if (GestureHost.MakeWayFor(this))
            Announce(GestureState.Began);
        return IsUnderWay;
    }

    private protected void Announce(GestureState state)
    {
        State = state;
        Updated?.Invoke(this);
        if (State == GestureState.Ended)
            State = GestureState.Idle;
    }

    private protected void End()
    {
        if (IsUnderWay)
            Announce(GestureState.Ended);
    }

    static int Weight(Pointer pointer) => pointer.Source == PointerSource.SecondButton ? 2 : 1;

    void Press(Pointer pointer)
    {
        Follow();
        touches.Add(pointer);
        Regroup();
    }

    void Lift(Pointer pointer)
    {
        Follow();
        OnLifting(pointer);
        touches.Remove(pointer);
        Regroup();
    }

    void Regroup()
    {
        Measure();
        if (!HasRightTouchCount)
            Interrupt();
        OnRegrouped();
    }

    void Measure()
    {
        (var sum, TouchCount) = (Vector2.Zero, 0);
        foreach (var touch in touches)
            (sum, TouchCount) = (sum + touch.Position, TouchCount + Weight(touch));
        if (touches.Count > 0)
            FocusPoint = sum / touches.Count;
    }
}
