namespace MyGame;

/// <summary>A component that stays in the throw preview and is told, before it wakes there, that it is a copy.</summary>
public interface ISimulatable
{
    bool IsDummy { get; }

    void SetDummy();
}
