/*
 * Shows the screen kit's controls in fixed states, with nothing wired to them. Build puts up a
 * camera and one canvas, on which AddHud fills the corners and a row in the middle holds two
 * cards, filled by AddSettings and AddButtons. Values are set by hand so that controls show on and
 * off, part filled, and usable and unusable side by side.
 */
using Tumblecat.Content;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Scenes;

/// <summary>Every control of the screen kit, as it looks over the scene and on a card.</summary>
public sealed class ControlSheet : DevScene
{
    public override string Name => "controls";

    public override void Build(Scene scene)
    {
        AddCamera(scene, from: new Vector3(0, 0, -8), at: Vector3.Zero);
        var canvas = scene.Canvas("Sheet");
        AddHud(canvas);
        // The cards share one centred row, so a change to the width of either moves both.
        var cards = canvas.Row(gap: 40).At(Anchor.Center, y: 6);
        AddSettings(cards.Card("Settings", 860).Padded(48, 36));
        AddButtons(cards.Card("Buttons", 900).Padded(40, 36).Across());
    }

    static void AddHud(Canvas canvas)
    {
        var top = canvas.Row().AtEdge(Anchor.TopLeft);
        var throws = top.Pill("Throws");
        throws.Icon(Icons.Ball, 52);
        throws.ProgressBar("Energy", 250).Value = 0.8f;
        throws.Figure("x12");
        var goals = top.Pill("Goals");
        goals.Icon(Icons.Flag, color: Palette.Teal);
        goals.Icon(Icons.Flag, color: Look.Unlit);
        top.Counter("Coins", Icons.Coin, "1,250");
        top.Text("strike", 72).Outlined();
        canvas.RoundButton("Pause", Icons.Pause).AtEdge(Anchor.TopRight);

        var corner = canvas.Row(gap: 44).AtEdge(Anchor.BottomRight);
        corner.RoundButton("Undo", Icons.Undo, Tone.Danger, 132).Badge("6");
        corner.SwapToggle("View", Icons.Cat, Icons.Globe, 116);
        corner.RoundButton("Focus", Icons.Focus, size: 116);
        corner.RoundButton("Locked", Icons.Camera, size: 116).Interactable = false;

        var zoom = canvas.Pill("Zoom").AtEdge(Anchor.BottomLeft);
        zoom.Icon(Icons.Minus, 36);
        zoom.Slider("ZoomSlider", 360).Value = 0.3f;
        zoom.Icon(Icons.Plus, 36);
    }

    static void AddSettings(StackLayout card)
    {
        card.Spacing = 18;
        card.Title("pass_level");
        card.Setting("world_view", Icons.Globe).Switch("On").isOn = true;
        card.Setting("character_view", Icons.Cat).Switch("Off");
        // The stepper's value is a text like others, so its words come from a term set on its
        // localizer.
        card.Setting("credit_text_font", Icons.Language).Stepper("Quality").Value.GetOrAddLocalize().SetTerm("quality_medium");
        card.Setting("credit_icons", Icons.Zoom).Slider("Speed", 420).Value = 0.6f;

        var row = card.Row().Across();
        row.IconToggle("Music", Icons.Music, Icons.Music).IsOn = true;
        row.IconToggle("Sound", Icons.Sound, Icons.Mute);
        row.Spacer();
        // Two dials, filled to 0.3 and 0.7 of the circle, show the radial fill below and above one
        // half.
        foreach (var amount in (float[])[0.3f, 0.7f])
        {
            var dial = row.Shape("Dial", Look.Round with { Rim = 16 }, Look.Well, 104, 104);
            // The hand takes the dial's own sprite and is stretched over it, so the coloured part
            // follows the same ring as the well beneath.
            var hand = dial.Shape("Hand", dial.Sprite, Palette.Blue).Stretched();
            (hand.FillMode, hand.FillAmount) = (FillMode.Radial, amount);
        }
        // A gold star lies on a dull one of the same size and is filled to 0.55, so the dull one
        // shows through where the gold ends.
        row.Icon(Icons.Star, 84, Look.Well).Icon(Icons.Star, 84, Palette.Gold).FillAmount = 0.55f;
    }

    static void AddButtons(StackLayout card)
    {
        card.Spacing = 20;
        var first = card.Row().Across();
        first.Button("Quiet", "cancel", Tone.Quiet).Growing();
        first.Button("Go", "watch_advert", Tone.Go, Icons.Play).Growing();
        var second = card.Row().Across();
        second.Button("Danger", "quit_agree", Tone.Danger).Growing();
        // A price is a number and not a term to look up, so the caption is made with null and its
        // text set directly.
        second.Button("Price", null, Tone.Reward, Icons.Coin).Caption(null, Tone.Reward).Text = "200";
        second.Button("Unusable", "ok").Interactable = false;
        card.Tabs("Tabs", "quality_low", "quality_medium", "quality_high");

        // The list gives no size of its own and takes what the card has left.
        var list = card.Scroll("List", 0, 0).Across().Growing();
        foreach (var cat in (string[])["Ginger", "Tuxedo", "Calico", "Siamese", "Smoky"])
        {
            var line = list.Content.Well(cat).Across();
            line.Icon(Icons.Paw, 40, Look.Muted);
            // The line mixes a colour tag with accented letters, so that both the markup and the
            // font's range can be judged.
            line.Text(size: Look.SmallSize).Saying($"{cat} <color=#E0503F>¿ÄÖÜß ñ?</color>").Aligned(Anchor.Left).Growing();
            // The bar's value comes from the length of the name: "Ginger" gives 6 / 8 = 0.75 and
            // "Siamese" 0.875. A name of more than eight letters would go above 1.
            line.ProgressBar("Speed", 240, Palette.Gold, 20).Value = cat.Length / 8f;
        }
    }
}
