namespace MyGame;

/// <summary>Something that is recorded at every throw and every stop, whether it changed or not: the ball.</summary>
public interface ILevelStateItem
{
    bool Valid { get; }

    ILevelState RecordCurrentState();

    void OnRestore(ILevelState state);
}
