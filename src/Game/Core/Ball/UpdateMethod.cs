namespace MyGame;

/// <summary>When something that follows or turns does its moving.</summary>
public enum UpdateMethod
{
    FrameUpdate,
    PhysicsStep,
}
