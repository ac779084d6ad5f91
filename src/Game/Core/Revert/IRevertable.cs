namespace MyGame;

/// <summary>A level element that a rollback can put back as it was.</summary>
public interface IRevertable
{
    void RestoreState(RevertStateBase? state);
}
