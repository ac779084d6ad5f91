namespace Tumblecat.Content.Screens;

/// <summary>The curtain behind which a level is put back after the cat was lost.</summary>
public static class MaskScreen
{
    public const string ViewName = "Mask";

    public static View AddTo(Component canvas)
    {
        var view = canvas.View(ViewName, BackResponse.Stay);
        (view.ShowSeconds, view.HideSeconds) = (0.35f, 0.35f);
        view.Veil(Palette.Ink);
        var notice = view.Column("Notice", gap: 36).Entering(fromScale: 0.6f);
        notice.Disc("Emblem", Icons.Undo, Tone.Danger, 200);
        notice.Text("mask_rollback", 52).Bold().Colored(Palette.Cream);
        view.Add(new MaskView());
        return view;
    }
}
