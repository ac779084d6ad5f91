namespace Tumblecat.Engine.Input;

/// <summary>Recognises two fingers that spread or close. A notch of the wheel is played as a short pinch.</summary>
public sealed class PinchRecognizer : Recognizer
{
    /// <summary>A notch comes to this many updates, and so to about this many times <see cref="ZoomSpeed"/>.</summary>
    public const int UpdatesPerNotch = 6;

    const float WheelMultiplier = 1.02f;
    const float WheelUpdatesPerSecond = 90;
    const float LongestWheelBacklog = 6 * UpdatesPerNotch;

    /// <summary>The rate hardly depends on how far the fingers moved, so a tremor smaller than this must not count.</summary>
    const float SmallestChange = 0.01f;

    float reportedSpan, wheelBacklog, wheelAllowance;
    bool isWheeling;

    public PinchRecognizer() => MinimumTouches = 2;

    public float ZoomSpeed { get; set; } = 3;

    /// <summary>The distance between the fingers over what it was at the last update.</summary>
    public float Multiplier { get; private set; } = 1;

    /// <summary>Positive while the fingers spread, negative while they close.</summary>
    public float SignedRate => Multiplier > 1 ? Multiplier * ZoomSpeed : Multiplier < 1 ? -ZoomSpeed / Multiplier : 0;

    float Span => Touches.Count == 2 && HasRightTouchCount ? Vector2.Distance(Touches[0].Position, Touches[1].Position) : 0;

    public override void Reset()
    {
        base.Reset();
        (wheelBacklog, isWheeling) = (0, false);
    }

    internal override void OnWheel(float notches, Vector2 position)
    {
        if (!Admits(position))
            return;
        FocusPoint = position;
        wheelBacklog = Math.Clamp(wheelBacklog + notches * UpdatesPerNotch, -LongestWheelBacklog, LongestWheelBacklog);
    }

    internal override void RunFrame()
    {
        base.RunFrame();
        if (MathF.Abs(wheelBacklog) >= 1)
        {
            PlayWheel();
        }
        else if (isWheeling)
        {
            isWheeling = false;
            End();
        }
    }

    private protected override void OnRegrouped() => reportedSpan = Span;

    private protected override void OnMoved()
    {
        var span = Span;
        if (span > 0 && reportedSpan > 0)
        {
            var isPinching = IsUnderWay || (Exceeds(MathF.Abs(span - reportedSpan)) && TryBegin());
            if (!isPinching || MathF.Abs(span / reportedSpan - 1) < SmallestChange)
                return;
            Report(span / reportedSpan);
        }
        reportedSpan = span;
    }

    // The wheel takes no finger from another gesture, so it begins without asking them to make way.
    void PlayWheel()
    {
        isWheeling = true;
        if (!IsUnderWay)
            Announce(GestureState.Began);
        wheelAllowance = wheelAllowance % 1 + WheelUpdatesPerSecond * Clock.UnscaledDelta;
        for (; wheelAllowance >= 1 && MathF.Abs(wheelBacklog) >= 1; wheelAllowance--)
        {
            var direction = MathF.Sign(wheelBacklog);
            wheelBacklog -= direction;
            Report(MathF.Pow(WheelMultiplier, direction));
        }
    }

    void Report(float multiplier)
    {
        Multiplier = multiplier;
        Announce(GestureState.Executing);
        Multiplier = 1;
    }
}
