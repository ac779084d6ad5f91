namespace MyGame;

/// <summary>A body that has a say in whether a slot may capture it.</summary>
public interface IPushableTarget
{
    bool CanPushToPosition();
}
