namespace Tumblecat.Engine.Rendering;

/// <summary>
/// How one particle was launched. Its whole flight follows from that, so it costs nothing in frames that are not drawn.
/// </summary>
internal readonly record struct Particle(
    double Born, float Lifetime, Pose Start, Vector3 Velocity, Vector3 Pull, float Size, float Spin, Color Color)
{
    const float LeastDrag = 0.01f;

    public Vector3 PositionAt(float age, float drag)
    {
        if (drag < LeastDrag)
            return Start.Position + (Velocity + Pull * (age / 2)) * age;
        var terminal = Pull / drag;
        return Start.Position + terminal * age + (Velocity - terminal) * ((1 - MathF.Exp(-drag * age)) / drag);
    }
}
