namespace MyGame;

/// <summary>What both kinds of turning tile share: an animator that makes the turns, and the news of each.</summary>
/// <typeparam name="TState">The tile's orientations, after which the animator's resting states are named.</typeparam>
public abstract class RotateTile<TState> : Component where TState : struct, Enum
{
    /// <summary>The orientation that it last came to rest in.</summary>
    public abstract TState TileState { get; }

    protected Animator Animator => field ??= Get<Animator>();

    /// <summary>The copy in the throw preview makes no turns of its own: its mirror poses it.</summary>
    protected override void OnFirstFrame() => Animator.Enabled &= !this.IsPreviewCopy;

    protected void Show(TState state) => Animator.CrossFade(state.ToString(), 0);

    /// <summary>A trigger that came during a turn would start another, which the tile has not counted.</summary>
    protected void DropWaitingTurns()
    {
        foreach (var trigger in Animator.Parameters)
            Animator.ResetTrigger(trigger.Id);
    }

    protected void LogState() => GameLog.Log($"{SceneObject.Name} state: {TileState}");

    protected void AnnounceTurning(bool isTurning)
    {
        if (!this.IsPreviewCopy)
            SignalMgr.Instance.Raise(EGameEvent.SceneRotating, isTurning);
    }
}
