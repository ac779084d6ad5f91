namespace MyGame;

/// <summary>The game's top-level states, each with the name of its class.</summary>
public enum EGameState
{
    [Extend(nameof(State.InitializeState))] Initialize,
    [Extend(nameof(State.GameRunningState))] Running,
    [Extend(nameof(State.GamePlayState))] GamePlay,
}
