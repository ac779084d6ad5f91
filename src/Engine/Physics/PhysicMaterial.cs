namespace Tumblecat.Engine.Physics;

/// <summary>How a collider's surface grips and bounces. It is no asset, so a copied tree has its own.</summary>
public sealed class PhysicMaterial
{
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the speed of an impact that is given back, 0..1.</summary>
    public float Bounciness { get; set; }

    public Combine FrictionCombine { get; set; }
    public Combine BounceCombine { get; set; }

    public PhysicMaterial Clone() => (PhysicMaterial)MemberwiseClone();

    internal float FrictionWith(PhysicMaterial other) => Mix(Friction, FrictionCombine, other.Friction, other.FrictionCombine);

    internal float BouncinessWith(PhysicMaterial other) => Mix(Bounciness, BounceCombine, other.Bounciness, other.BounceCombine);

    static float Mix(float a, Combine ruleA, float b, Combine ruleB) => (ruleA > ruleB ? ruleA : ruleB) switch
    {
        Combine.Minimum => MathF.Min(a, b),
        Combine.Multiply => a * b,
        Combine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
