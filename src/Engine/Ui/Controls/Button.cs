namespace Tumblecat.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public WiredEvent OnClick { get; } = new();

    protected override void Operate() => OnClick.Invoke();
}
