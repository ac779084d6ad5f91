namespace MyGame;

/// <summary>Plays a sound on demand. A rollback stops one that loops.</summary>
public sealed class PlaySoundComponent : Component, IRevertableBehaviour<RevertLoopSoundState>, INonPhysicsSceneComponent
{
    public string soundGroup = "";

    Voice? _result;

    public void PlaySound() => PlaySound(soundGroup);

    public void PlaySound(string sound) => Keep(AudioManager.PlayAt(sound, Transform));

    public void PlaySoundFollow() => Keep(AudioManager.PlayFollowing(soundGroup, Transform));

    public RevertLoopSoundState GetRecordState() => new(_result);

    public void RestoreState(RevertLoopSoundState state)
    {
        // The recorded loop need not be the last sound that was played.
        state.soundResult?.Stop();
        _result?.Stop();
    }

    void Keep(Voice? voice)
    {
        _result = voice;
        if (voice is { Loops: true })
            this.RecordForRollback();
    }
}
