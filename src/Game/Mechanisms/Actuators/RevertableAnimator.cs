namespace MyGame;

/// <summary>Plays states of the animator on its object, in a way that a rollback undoes.</summary>
public sealed class RevertableAnimator : Component, IRevertableBehaviour<RevertAnimatorState>
{
    const float FadeShare = 0.1f;

    public WiredEvent OnAnimationFinish = new();

    Animator Anim => field ??= Get<Animator>();

    public void Play(string animation)
    {
        this.RecordForRollback();
        Anim.Play(animation);
    }

    public void CrossPlay(string animation)
    {
        this.RecordForRollback();
        Anim.CrossFadeByShare(animation, FadeShare);
    }

    /// <summary>For a clip to call at its end.</summary>
    public void AnimationFinish() => OnAnimationFinish.Invoke();

    public RevertAnimatorState GetRecordState() => new() { stateNameHash = Anim.State.Id, normalizedTime = Anim.NormalizedTime };

    public void RestoreState(RevertAnimatorState state) => Anim.Play(state.stateNameHash, state.normalizedTime);
}
