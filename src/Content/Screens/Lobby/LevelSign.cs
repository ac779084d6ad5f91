/*
 * Builds the sign as a canvas standing in the world above a level's node, and stores its parts in
 * the SelectLevelItem. The result figures are left without text for the item to fill, while the
 * play button already calls the item's own click handler.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Screens;

/// <summary>The sign over a selected node: the level, its best result in the play mode, and a button that starts it.</summary>
static class LevelSign
{
    /// <summary>
    /// The canvas maps 560 units onto 5.6 in the world, or 100 to one, so the clearance of 125
    /// lifts the card by 1.25.
    /// </summary>
    const float Width = 560, WorldWidth = 5.6f, Clearance = 125;

    /// <param name="lean">Degrees by which it leans back, to face the camera.</param>
    public static void AddTo(SelectLevelItem item, Theme world, float lean)
    {
        var canvas = item.SceneObject.WorldCanvas("Sign", Width, 0, WorldWidth);
        canvas.Transform.LocalPose = new Pose(Vector3.Up, Quaternion.FromEuler(lean, 0, 0));
        // Both see-through and switched off, so showing the sign takes two steps: switch the
        // object on and raise its alpha.
        item.uicanvas = canvas.Add(new CanvasGroup { Alpha = 0 }).Hidden();
        canvas.Add(new WorldSpaceOverlayUI());

        var card = canvas.Card("Card", Width).Padded(30, 24).At(Anchor.Bottom, y: Clearance);
        card.Spacing = 10;
        // Must come before the tail, which takes its colour from this image.
        item.canvasBg = card.Get<Image>().Colored(Color.Black.WithAlpha(0.9f));
        card.Shape("Tail", Icons.Caret, item.canvasBg.Color, 56, 22).CenteredOn(Anchor.Bottom, y: -11);
        item.levelIndexTxt = card.Text($"world_{world.Name}", 32).Colored(Color.White);
        item.canvasLine = card.Rule().Colored(Color.White.WithAlpha(0.22f));

        var row = card.Row().Across();
        AddResults(item, row.Column("Results", gap: 0).Aligned(Anchor.Left).Growing());
        row.RoundButton("Play", Icons.Play, Tone.Go, 116).Calls(item.OnPointerClick).Sound = null;
        item.leaderboardBtn = card.Box("Leaderboard").Add(new Button()).Hidden();
    }

    static void AddResults(SelectLevelItem item, StackLayout column)
    {
        item.levelTxt = column.Figure("", 62).Colored(Palette.Gold);
        (item.moveCntTxt, item.rollbackCntTxt, item.purgeTimeTxt) = (Result(column), Result(column), Result(column));
        // Gem and count share a row, so that switching treasurePanel shows or hides them together.
        var treasures = column.Row("Treasures", gap: 12);
        treasures.Icon(Icons.Gem, 36, Palette.Blue);
        (item.treasurePanel, item.treasureCountTxt) = (treasures.SceneObject, Result(treasures));
    }

    static Label Result(Component parent) => parent.Figure("", 36).Colored(Color.White);
}
