namespace MyGame;

/// <summary>A component that is introduced to its copy in the throw preview, where the copy then acts by itself.</summary>
public interface ISimulateComponent
{
    bool IsDummy { get; }

    /// <summary>Called on the copy, before it wakes.</summary>
    void SetOrigin(ISimulateComponent origin);

    /// <summary>Called on the original.</summary>
    void SetDummy(ISimulateComponent dummy);
}

/// <summary>Typed access to the other half of such a pair.</summary>
public interface ISimulateComponent<out T> : ISimulateComponent
{
    T? dummyComponent { get; }

    T? originalComponent { get; }
}
