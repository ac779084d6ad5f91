namespace Tumblecat.Engine.Ui;

/// <summary>A screen, or a layer of one, that lives with its scene and is found by category and name.</summary>
public sealed class View : Panel
{
    public const string GeneralCategory = "General";

    public string Category { get; set; } = GeneralCategory;
    public string Name { get; set; } = "";

    /// <summary>Whether it is there, fully shown, from its first frame.</summary>
    public bool StartsShown { get; set; }

    /// <summary>The events of <see cref="Views.Send(string)"/> that show it.</summary>
    public List<string> ShowOn { get; } = [];

    /// <summary>The events that hide it.</summary>
    public List<string> HideOn { get; } = [];

    protected override void OnFirstFrame()
    {
        if (StartsShown && State == PanelState.Hidden)
            ShowAtOnce();
        base.OnFirstFrame();
    }
}
