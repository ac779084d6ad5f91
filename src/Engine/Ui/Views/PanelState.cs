namespace Tumblecat.Engine.Ui;

/// <summary>Where a view or a popup is between hidden and shown.</summary>
public enum PanelState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}
