namespace Tumblecat.Engine.Input;

/// <summary>Recognises a drag.</summary>
public sealed class PanRecognizer : Recognizer
{
    /// <summary>About how many seconds back the velocity looks.</summary>
    const float VelocityMemory = 0.04f;

    Vector2 reportedUpTo, movedThisFrame;

    /// <summary>The movement since the last update, in pixels of a screen 1080 high.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>In the same pixels a second; zero at the end of a drag that was called off.</summary>
    public Vector2 Velocity { get; private set; }

    internal override void RunFrame()
    {
        base.RunFrame();
        var seconds = Clock.UnscaledDelta;
        if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, movedThisFrame / seconds, Calc.Clamp01(seconds / VelocityMemory));
        movedThisFrame = Vector2.Zero;
    }

    internal override void Interrupt()
    {
        Velocity = Vector2.Zero;
        base.Interrupt();
    }

    private protected override void OnRegrouped()
    {
        (reportedUpTo, Velocity) = (FocusPoint, Vector2.Zero);
        if (Threshold == 0)
            OnMoved();
    }

    private protected override void OnMoved()
    {
        var moved = FocusPoint - reportedUpTo;
        if (!IsUnderWay && !(HasRightTouchCount && Exceeds(moved.Length())))
            return;
        reportedUpTo = FocusPoint;
        if (!(IsUnderWay || TryBegin()) || moved == Vector2.Zero)
            return;
        Delta = moved * ReferenceScale;
        movedThisFrame += Delta;
        Announce(GestureState.Executing);
        Delta = Vector2.Zero;
    }
}
