namespace Tumblecat.Engine.Input;

/// <summary>The keys that the game can hear.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Enter, Space, Left, Right, Up, Down,
}
