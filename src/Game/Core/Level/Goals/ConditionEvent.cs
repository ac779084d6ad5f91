namespace MyGame;

/// <summary>A wired event that carries the goal it is about.</summary>
public sealed class ConditionEvent : WiredEvent<ConditionChecker>;
