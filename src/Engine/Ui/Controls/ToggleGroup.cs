namespace Tumblecat.Engine.Ui;

/// <summary>Makes the toggles below it that name it a choice of one.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch the chosen toggle off again.</summary>
    public bool AllowsNone { get; set; }

    public List<Toggle> Toggles =>
        SceneObject.FindAllBelow<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);
}
