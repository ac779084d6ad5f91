/*
 * Builds the loading view, which shows and hides itself on game events. A postcard slot, a caption
 * and a row of paws make up its column, and LoadingView receives the slot together with all the
 * postcards.
 */
namespace Tumblecat.Content.Screens;

/// <summary>The picture between the lobby and a level. It lasts the whole run, and goes when the next scene is ready.</summary>
public static class LoadingScreen
{
    const int PawCount = 4;
    const float StepSeconds = 0.22f;

    /// <summary>
    /// Each paw starts to swell as the one before it peaks. The first peaks at 0.22 seconds and the
    /// last at 0.88, back to rest at 1.10; the loop lasts 6 * 0.22 = 1.32, which leaves a short
    /// pause.
    /// </summary>
    static readonly Clip Walking = Enumerable.Range(0, PawCount).Aggregate(
        new Clip("Walk", (PawCount + 2) * StepSeconds, loops: true),
        (clip, paw) => clip.Scale(
            $"Paw {paw}", (paw * StepSeconds, 1), ((paw + 1) * StepSeconds, 1.45f), ((paw + 2) * StepSeconds, 1)));

    public static LoadingView AddTo(Component canvas)
    {
        var view = canvas.View(LoadingView.ViewName, BackResponse.Stay).ShownOn(QuibbleGameEvent.ShowLoading)
            .HiddenOn(QuibbleGameEvent.LevelSceneLoaded, QuibbleGameEvent.DisplayMainMenu);
        (view.ShowSeconds, view.HideSeconds) = (0.45f, 0.35f);
        view.Veil(Palette.Cream);

        var column = view.Column(gap: 32).Entering(fromScale: 0.7f);
        var picture = column.Shape("Picture", null, Color.White, Postcards.Size, Postcards.Size);
        column.Text("loading", 56).Bold();
        var paws = column.Row("Paws", gap: 36);
        for (var paw = 0; paw < PawCount; paw++)
            paws.Icon(Icons.Paw, 48, Palette.Teal).Named($"Paw {paw}");
        // Sits on the row because the clip finds the paws by name beneath it. Their names must
        // match the clip's "Paw 0" to "Paw 3".
        paws.Add(new ClipPlayer(Walking));
        return view.Add(new LoadingView { image = picture, loadingTextures = [.. Postcards.All] });
    }
}
