namespace Tumblecat.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public WiredEvent OnClick { get; } = new();

    protected internal override void OnPointerClick(Pointer pointer) => OnSubmit();

    protected internal override void OnSubmit()
    {
        if (IsUsable)
            OnClick.Invoke();
    }
}
