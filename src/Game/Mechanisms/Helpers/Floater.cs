namespace MyGame;

/// <summary>Bobs its object about the place where it starts.</summary>
public sealed class Floater : Component
{
    public float degreesPerSecond = 15;
    public float amplitude = 0.5f;

    /// <summary>Half cycles a second.</summary>
    public float frequency = 1;
    public Vector3 floatDirection = Vector3.Up;

    Vector3 _posOffset;

    protected override void OnFirstFrame() => _posOffset = Transform.LocalPosition;

    protected override void OnFrame() => Transform.LocalPosition =
        _posOffset + floatDirection.Normalized * (amplitude * (float)Math.Sin(Math.PI * frequency * Clock.LastPhysicsStep));
}
