namespace MyGame;

/// <summary>A floor tile that makes half turns about two axes, and so has four orientations.</summary>
public sealed class HorizonVerticalRotateTile
    : RotateTile<HorizonVerticalRotateTile.ETileState>, IRevertableBehaviour<RevertIntState>
{
    public const string Horizontal = "RotateHorizontal", Vertical = "RotateVertical";

    /// <summary>The row counts vertical half turns, the column horizontal ones.</summary>
    static readonly ETileState[,] stateArray =
    {
        { ETileState.InitialState, ETileState.Horizontal },
        { ETileState.Vertical, ETileState.Both },
    };

    public ETileState InitState;
    public WiredEvent OnStartRotate = new(), OnEndRotate = new();

    int _curStateRow, _curStateCol, _newStateRow, _newStateCol;

    public event Action<HorizonVerticalRotateTile>? OnChangeState;

    public enum ETileState
    {
        InitialState,
        Horizontal,
        Vertical,
        Both,
    }

    public override ETileState TileState => stateArray[_curStateRow, _curStateCol];

    public void RotateHorizontal() => Rotate(Horizontal, _curStateRow, 1 - _curStateCol);

    public void RotateVertical() => Rotate(Vertical, 1 - _curStateRow, _curStateCol);

    /// <summary>For each turn's clip to call at its end.</summary>
    public void OnRotateFinish()
    {
        RestAt(_newStateRow, _newStateCol);
        LogState();
        OnChangeState?.Invoke(this);
        OnEndRotate.Invoke();
        AnnounceTurning(false);
    }

    public void SetToInitialState() => Show(ETileState.InitialState);

    public void SetToHorizontalState() => Show(ETileState.Horizontal);

    public void SetToVerticalState() => Show(ETileState.Vertical);

    public void SetToBothState() => Show(ETileState.Both);

    /// <summary>A turn that is under way belongs to an earlier throw, so it is recorded as made.</summary>
    public RevertIntState GetRecordState() => new()
    {
        value1 = NameId.Of(stateArray[_newStateRow, _newStateCol].ToString()),
        value2 = _newStateRow,
        value3 = _newStateCol,
    };

    public void RestoreState(RevertIntState state)
    {
        Animator.Play(state.value1);
        RestAt(state.value2, state.value3);
        AnnounceTurning(false);
    }

    protected override void OnCreate()
    {
        Show(InitState);
        var (row, column) = Math.DivRem((int)InitState, stateArray.GetLength(1));
        RestAt(row, column);
    }

    /// <summary>The key turns the tile in play; its copy in the preview makes no turns of its own.</summary>
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.T) && !this.IsPreviewCopy)
            RotateHorizontal();
    }

    void Rotate(string trigger, int row, int column)
    {
        this.RecordForRollback();
        DropWaitingTurns();
        Animator.SetTrigger(trigger);
        (_newStateRow, _newStateCol) = (row, column);
        OnStartRotate.Invoke();
        AnnounceTurning(true);
    }

    void RestAt(int row, int column)
    {
        DropWaitingTurns();
        (_curStateRow, _curStateCol) = (_newStateRow, _newStateCol) = (row, column);
    }
}
