using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>A row of <see cref="RollbackTable{TFamily}"/>.</summary>
/// <param name="Recorder">The mechanism counts as set off when a component of this type records its state.</param>
/// <param name="Seconds">From then until it has finished.</param>
public sealed record RollbackCase(string Name, Type Recorder, float Seconds, Action<LevelBuilder> Describe)
    : MechanismCase(Name, Describe);
