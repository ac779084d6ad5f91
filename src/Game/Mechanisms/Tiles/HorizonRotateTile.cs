namespace MyGame;

/// <summary>A floor tile that steps left or right round a ring of four orientations.</summary>
public sealed class HorizonRotateTile : RotateTile<HorizonRotateTile.ETileState>
{
    public const string Left = "RotateLeft", Right = "RotateRight";

    static readonly ETileState[] stateArray = Enum.GetValues<ETileState>();
    static readonly string[] restNames = Enum.GetNames<ETileState>();

    public ETileState initState;

    int _curStateIndex, _newStateIndex;

    public event Action<HorizonRotateTile>? OnChangeState;

    public enum ETileState
    {
        State1,
        State2,
        State3,
        State4,
    }

    public override ETileState TileState => stateArray[_curStateIndex];

    public void RotateLeft() => Rotate(Left, steps: stateArray.Length - 1);

    public void RotateRight() => Rotate(Right, steps: 1);

    public void OnRotateFinish()
    {
        // Asked for the other turn midway, the tile leaves one turn for the other: only coming to rest ends it.
        if (Array.IndexOf(restNames, Animator.State.Name) < 0)
            return;
        DropWaitingTurns();
        _curStateIndex = _newStateIndex;
        LogState();
        OnChangeState?.Invoke(this);
        AnnounceTurning(false);
    }

    protected override void OnCreate()
    {
        Show(initState);
        foreach (var listener in Animator.FindBehaviours<StateBehaviourExitListener>())
            listener.StateExitAction = OnRotateFinish;
        _curStateIndex = _newStateIndex = (int)initState;
    }

    void Rotate(string trigger, int steps)
    {
        DropWaitingTurns();
        Animator.SetTrigger(trigger);
        _newStateIndex = (_curStateIndex + steps) % stateArray.Length;
        AnnounceTurning(true);
    }
}
