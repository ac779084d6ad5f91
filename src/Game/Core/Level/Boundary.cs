namespace MyGame;

/// <summary>A region that things are meant to stay in.</summary>
public abstract class Boundary : Component
{
    public abstract bool WithinBoundary(Vector3 position);
}
