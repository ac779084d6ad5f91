namespace Tumblecat.Engine.Animation;

/// <summary>Code attached to a state. Every animator makes its own, so it may hold callbacks.</summary>
public abstract class StateBehaviour
{
    /// <summary>Once the state has been left and the fade out of it is over.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorState state, int layer) { }
}
