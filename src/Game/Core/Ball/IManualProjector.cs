namespace MyGame;

/// <summary>A launcher that holds the ball and lets the player aim one throw from it, within limits of its own.</summary>
public interface IManualProjector
{
    float MaxShootSpeed { get; }

    float MaxUpAngle { get; }

    Vector3 PreparePosition { get; }

    Quaternion PrepareRotation { get; }
}
