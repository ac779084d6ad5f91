namespace MyGame.State;

/// <summary>Start-up: sets the volumes and loads the tables.</summary>
public sealed class InitializeState(object owner) : StateBase(owner)
{
    protected override void OnEnter()
    {
        AudioManager.MasterVolume = Preferences.SoundOn ? 1 : 0;
        AudioManager.FindPlaylist(ConstDefine.MusicPlaylist)?.Volume = Preferences.MusicOn ? 1 : 0;
        Boot.RunTask(Initialize(Module<GameDataHub>.Create()));
    }

    IEnumerable<Wait> Initialize(GameDataHub tables)
    {
        // The window shows its first frame before the disk is read.
        yield return Wait.NextFrame;
        PhysicsWorld.WarmUp();
        yield return Wait.For(tables.DataInitialize());
        changeToState = nameof(GameRunningState);
    }
}
