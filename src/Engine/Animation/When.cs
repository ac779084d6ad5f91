/*
 * Reduces every kind of condition to one test, whether a parameter's value as a float lies
 * strictly between two bounds.
 */
namespace Tumblecat.Engine.Animation;

/// <summary>A condition of a transition. A plain name stands for a trigger.</summary>
public readonly record struct When(AnimatorParameter Parameter, float Lower, float Upper)
{
    public static implicit operator When(string trigger) => Between(trigger, ParameterKind.Trigger, 0, 2);

    public static When On(string flag) => Between(flag, ParameterKind.Bool, 0, 2);

    /// <summary>
    /// Admits 0 but not 1, the reverse of the bounds 0 and 2.
    /// </summary>
    public static When Off(string flag) => Between(flag, ParameterKind.Bool, -1, 1);

    public static When Above(string number, float limit) => Between(number, ParameterKind.Float, limit, float.PositiveInfinity);

    public static When Below(string number, float limit) => Between(number, ParameterKind.Float, float.NegativeInfinity, limit);

    /// <summary>
    /// Both bounds are excluded, so a value equal to the limit satisfies neither Above nor Below.
    /// </summary>
    internal bool HoldsFor(float value) => value > Lower && value < Upper;

    static When Between(string name, ParameterKind kind, float lower, float upper) =>
        new(new(NameId.Of(name), kind), lower, upper);
}
