namespace MyGame;

/// <summary>One turn of a timed door, in seconds: first closed, then open.</summary>
public sealed class StoneBlockPattern
{
    public float openDuration = 2, closeDuration = 2;
}
