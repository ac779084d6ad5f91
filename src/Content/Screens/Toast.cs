namespace Tumblecat.Content.Screens;

/// <summary>The tip that rises over everything else. Of the scenes that are loaded together, one carries it.</summary>
public static class Toast
{
    public static MessageTipManager AddTo(Scene scene)
    {
        var canvas = scene.Canvas("Toast", CanvasOrder.Toast);
        var panel = canvas.Pill("Tip", Tone.Dark).Padded(44, 26).CenteredOn(Anchor.Top, y: -250).Hidden();
        (panel.FitsHeight, panel.Spacing) = (true, 22);
        panel.Icon(Icons.Info, 46, Palette.Gold);
        return canvas.Add(new MessageTipManager
        {
            canvasGroup = panel.Add(new CanvasGroup { BlocksPointer = false }),
            tipTxt = panel.Text().WrappedAt(1200).Colored(Tone.Dark.Content),
        });
    }
}
