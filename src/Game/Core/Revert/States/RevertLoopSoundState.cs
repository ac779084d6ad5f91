namespace MyGame;

/// <summary>The record of a looping sound that has been started, so that a rollback can stop it.</summary>
public sealed class RevertLoopSoundState(Voice? soundResult) : RevertStateBase
{
    public Voice? soundResult = soundResult;
}
