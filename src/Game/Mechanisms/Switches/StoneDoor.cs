/*
 * Plays the open or close clip on the door's players and remembers the result in _open for
 * rollback. The ByUser methods record the state, then call Open or Close, which add sound to the
 * silent Setup methods. RestoreState calls Open or Close directly, so it asks for no new record.
 */
namespace MyGame;

/// <summary>A door that opens and closes on demand.</summary>
public sealed class StoneDoor : Component, IRevertableBehaviour<RevertActiveState>, INonPhysicsSceneComponent
{
    public const string OpenClip = "Open", CloseClip = "Close";

    const float FadeSeconds = 0.2f;

    public ClipPlayer[] animations = [];
    public string openSound = "", closeSound = "";

    bool _open;

    public void OpenByUser()
    {
        // The record must come first, because GetRecordState reads _open, which Open overwrites.
        this.RecordForRollback();
        Open();
    }

    public void CloseByUser()
    {
        this.RecordForRollback();
        Close();
    }

    public void Open()
    {
        OpenSetup();
        AudioManager.PlayAt(openSound, Transform);
    }

    public void Close()
    {
        CloseSetup();
        AudioManager.PlayAt(closeSound, Transform);
    }

    public void OpenSetup() => Swing(open: true);

    public void CloseSetup() => Swing(open: false);

    public RevertActiveState GetRecordState() => new(_open);

    public void RestoreState(RevertActiveState state)
    {
        if (state.active)
            Open();
        else
            Close();
    }

    void Swing(bool open)
    {
        _open = open;
        // A player caught mid-clip blends over 0.2 seconds; an idle one switches at once.
        foreach (var player in animations)
            player.CrossFade(open ? OpenClip : CloseClip, player.IsPlaying ? FadeSeconds : 0);
    }
}
