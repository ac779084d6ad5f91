namespace Tumblecat.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public WiredEvent OnClick { get; } = new();

    /// <summary>Does what a click on it would.</summary>
    public void Click() => OnSubmit();

    protected override void Operate() => OnClick.Invoke();
}
