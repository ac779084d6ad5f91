namespace MyGame;

/// <summary>The order in which a patroller visits the points of its path.</summary>
public enum EPathMode
{
    Once,
    Loop,
    PingPong,
    Random,
}
