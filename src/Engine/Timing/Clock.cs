namespace Tumblecat.Engine.Timing;

/// <summary>The game's time in seconds: scaled, unscaled and in fixed physics steps.</summary>
public static class Clock
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall is not followed by a burst of physics steps.</summary>
    const float LongestFrame = 0.25f;

    const float ShortestFixedStep = 1e-4f;
    const double Rounding = 1e-7;

    static float frameDelta;
    static double frameTime, physicsTime, unscaledTime;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); }

    /// <summary>Whether game time stands still, by its scale or because a menu holds it.</summary>
    public static bool IsStopped => Scale == 0 || Stops > 0;

    /// <summary>How many hold game time. They leave the scale alone, which a slow motion may be changing meanwhile.</summary>
    internal static int Stops { get; set; }

    /// <summary>The game time that one physics step covers.</summary>
    public static float FixedStep { get; set => field = MathF.Max(value, ShortestFixedStep); }

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The game time that this frame covers, or, inside a physics step, that step.</summary>
    public static float Delta => InPhysicsStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>The real time that one physics step takes at the present scale.</summary>
    public static float UnscaledFixedStep => Scale > 0 ? FixedStep / Scale : FixedStep;

    /// <summary>Game time since the start; inside a physics step, the time at that step's end.</summary>
    public static double Now => InPhysicsStep ? physicsTime : frameTime;

    public static double UnscaledNow => unscaledTime;

    /// <summary>The game time of the latest physics step.</summary>
    public static double LastPhysicsStep => physicsTime;

    /// <summary>How far the frame has run past the last physics step, as a share of a step.</summary>
    public static float StepShare => Calc.Clamp01((float)(frameTime - physicsTime) / FixedStep);

    /// <summary>Sets the scale, and shrinks the physics step with it so that slow motion stays smooth.</summary>
    public static void SetSpeed(float scale) => (Scale, FixedStep) = (scale, scale * DefaultFixedStep);

    internal static void Reset()
    {
        (Scale, FixedStep, Frame, Stops, InPhysicsStep) = (1, DefaultFixedStep, 0, 0, false);
        (frameDelta, UnscaledDelta, frameTime, physicsTime, unscaledTime) = (0, 0, 0, 0, 0);
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = IsStopped ? 0 : UnscaledDelta * Scale;
        unscaledTime += UnscaledDelta;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step, if the frame has time left for one.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsTime + FixedStep <= frameTime + Rounding;
        if (InPhysicsStep)
            physicsTime += FixedStep;
        return InPhysicsStep;
    }
}
