namespace Tumblecat.Engine.Ui;

/// <summary>What a visible view or popup does when the player asks to go back.</summary>
public enum BackResponse
{
    /// <summary>Leaves it to whatever lies beneath.</summary>
    Pass,

    Close,

    /// <summary>Stays, and keeps it from what lies beneath.</summary>
    Stay,
}
