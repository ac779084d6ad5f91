namespace Tumblecat.Content.Screens;

/// <summary>A line of advice that a level shows over the scene.</summary>
public static class TextTip
{
    /// <returns>The panel is switched off.</returns>
    public static (SceneObject Panel, Label Text) AddTo(Scene scene, string term)
    {
        var text = scene.Canvas("Text tip", CanvasOrder.Tutorial).Text(term, Look.ButtonSize)
            .Bold().Outlined().WrappedAt(1100).CenteredOn(Anchor.Top, y: -230);
        text.SceneObject.SetActive(false);
        return (text.SceneObject, text);
    }
}
