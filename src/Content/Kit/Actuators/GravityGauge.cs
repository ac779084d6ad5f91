namespace Tumblecat.Content.Kit;

/// <summary>Holds its object the higher, the weaker a source pulls, so that a change of gravity is seen.</summary>
public sealed class GravityGauge : Component, INonPhysicsSceneComponent
{
    const float Lowest = 0.12f, Highest = 2.6f;

    public GravitySource Source { get; set; } = null!;

    protected override void OnFrame() =>
        Transform.LocalPosition = Vector3.Up * Calc.Lerp(Highest, Lowest, Source.gravity / Ground.Pull);
}
