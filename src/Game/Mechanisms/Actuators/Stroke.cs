namespace MyGame;

/// <summary>
/// The timing that movers, rotators and shuttles share: a stretch of time, taken one physics step after another.
/// </summary>
internal static class Stroke
{
    /// <summary>Keeps the rounding of summed steps from adding one more.</summary>
    const double Rounding = 1e-5;

    /// <param name="advance">Gets the seconds that will have passed at the end of each step.</param>
    public static Wait Over(float seconds, Action<float> advance) => Wait.For(Steps(seconds, advance));

    /// <param name="advance">Gets the share of the way, as the curve has it.</param>
    public static Wait Along(Curve curve, float seconds, Action<float> advance) =>
        Over(seconds, elapsed => advance(Calc.Clamp01(curve.At(elapsed / seconds))));

    static IEnumerable<Wait> Steps(float seconds, Action<float> advance)
    {
        for (double elapsed = 0; elapsed + Rounding < seconds;)
        {
            elapsed += Clock.FixedStep;
            advance((float)elapsed);
            yield return Wait.PhysicsStep;
        }
    }
}
