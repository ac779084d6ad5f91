namespace Tumblecat.Content.Screens;

/// <summary>What covers the start of the game: the logo, then a line on what the game is.</summary>
public static class SplashScreen
{
    const string ViewName = "Splash";
    const float MottoSeconds = 0.7f;

    public static SplashView AddTo(Component canvas)
    {
        var view = canvas.View(ViewName).HiddenOn(QuibbleGameEvent.SplashFinish);
        (view.StartsShown, view.HideSeconds) = (true, 0.6f);
        var cover = AddCover(view);

        var motto = view.Group("Motto").Hidden();
        var column = motto.Column(gap: 36);
        column.Shape("Picture", Postcards.All[0], Color.White, Postcards.Size, Postcards.Size);
        column.Text("splash_motto", 60).Bold();
        return view.Add(new SplashView
        {
            fadeInDuration = 0.3f,
            fadeOutDuration = 0.3f,
            defaultSplash = cover,
            splashGroups = [new(motto, MottoSeconds)],
        });
    }

    /// <summary>The splash's first picture by itself, which is quick to build. Returns the group with the logo.</summary>
    public static CanvasGroup AddCover(Component parent)
    {
        parent.Shape("Paper", null, Palette.Cream).Stretched();
        var cover = parent.Group("Cover");
        cover.Shape("Logo", Logo.Picture, Color.White, 880, 480);
        return cover;
    }
}
