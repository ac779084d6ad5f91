/*
 * Takes the signs of the dialogs scene first, and only then enables the camera's blur source and
 * shows, takes and hides the views one by one.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Shots;

/// <summary>Signs in the world, frosted glass, and each of the small views.</summary>
public sealed class DialogShots : ShotScript
{
    public override string Name => "dialogs";

    public override void Play(ShotDriver game)
    {
        game.Open("dialogs");
        game.Take("signs");
        Camera.Main!.Get<BlurSource>().Enabled = true;
        string[] views =
            ["Frost", Confirmations.QuitViewName, Confirmations.ReplayViewName, CreditScreen.ViewName, MaskScreen.ViewName];
        foreach (var name in views)
        {
            Views.Show(name);
            game.Seconds(0.5f);
            game.Take(name.ToLowerInvariant());
            Views.Hide(name);
            // Time for the hidden view to go, so that it is not in the next picture.
            game.Seconds(0.5f);
        }
    }
}
