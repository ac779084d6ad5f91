namespace Tumblecat.Engine.Ui;

/// <summary>Makes the toggles below it that name it a choice of one, and one of them always chosen.</summary>
public sealed class ToggleGroup : Component
{
    public List<Toggle> Toggles =>
        SceneObject.FindAllBelow<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);
}
