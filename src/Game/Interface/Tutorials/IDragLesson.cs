namespace MyGame;

/// <summary>A tutorial that has the player aim at a target.</summary>
public interface IDragLesson
{
    SimulateDestinationFlag Target { get; }

    /// <summary>Turns green while the aim is on target.</summary>
    Image Stick { get; }

    /// <summary>The aim has come onto the target, or gone off it.</summary>
    void ShowAim(bool valid);
}
