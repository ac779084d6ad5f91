namespace MyGame;

/// <summary>Tells its user when the animator has left the state that it is attached to.</summary>
public class StateBehaviourExitListener : StateBehaviour
{
    public Action? StateExitAction;

    public override void OnStateExit(Animator animator, AnimatorState state, int layer) => StateExitAction?.Invoke();
}
