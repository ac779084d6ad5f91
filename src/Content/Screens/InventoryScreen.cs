/*
 * Builds the inventory view on the menu canvas: tabs, purse and back button along the top, and the
 * two pages below. AddTo makes the pages first, since the InventoryView added at the end takes
 * them along with the other widgets. The helpers after it are shared with the page builders in the
 * other part of this class, so a change to one can alter both pages.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

/// <summary>The inventory's interface: a frame along the top, and a card along the bottom for each page.</summary>
public static partial class InventoryScreen
{
    public const string ViewName = "Inventory";

    /// <summary>
    /// The tray holds two stacked buttons with their gap, 104 + 20 + 104 = 228, and leaves 34 above
    /// and below.
    /// </summary>
    const float TrayHeight = 296, ActionWidth = 480;

    public static void AddTo(Scene scene, ParticleSystem coinShower)
    {
        var view = scene.Canvas("Screen", CanvasOrder.Menus).View(ViewName, BackResponse.Close);
        var (ballPage, trailPage) = (AddBallPage(view), AddTrailPage(view));

        var tabs = view.Pill("Pages", Tone.Dark, Look.ButtonHeight).Padded(10, 0).AtEdge(Anchor.Top).Entering(fromY: 60);
        // Marks the chosen tab. Moving AnchorMax to the top centre leaves the bar over the left
        // half of the track, and with no spacing between the two tabs of 300 each half matches one
        // tab. It is made before the tabs so that it lies beneath their icons and texts.
        var bar = tabs.Box("Track").Stretched(10, 10).Shape("Bar", Look.Round, Palette.Cream).Stretched().Rect;
        (tabs.Spacing, bar.AnchorMax) = (0, Anchor.Top);

        var purse = view.Pill("Purse", height: Look.ButtonHeight).Padded(18, 0).AtEdge(Anchor.TopRight).Entering(fromY: 60);
        purse.Icon(Icons.Coin, 70);
        view.Add(new InventoryView
        {
            coinTxt = purse.Figure("0", 48),
            addCoinBtn = purse.RoundButton("AddCoins", Icons.Plus, Tone.Reward, 72),
            characterPageBtn = Tab(tabs, "Cats", "inventory_cats", Icons.Cat),
            trailPageBtn = Tab(tabs, "Trails", "inventory_trails", Icons.Sparkle),
            switchModeBar = bar,
            backBtnGo = BackButton(view, "Back", Icons.Home).Closes().SceneObject,
            getCoinEff = coinShower,
            getCoinSound = Sfx.GetCoin,
            ballPage = ballPage,
            trailPage = trailPage,
        });
    }

    /// <summary>
    /// The width is fixed, whatever the text, because the bar behind relies on tabs of equal width.
    /// </summary>
    static Button Tab(StackLayout tabs, string name, string term, Sprite icon)
    {
        var tab = tabs.Row(name, gap: 16).Sized(300, Look.PillHeight).Aligned(Anchor.Center);
        tab.Icon(icon, 44);
        tab.Text(term, Look.ButtonSize).Bold();
        return tab.Add(new Button { Sound = Sfx.Click, Travel = 2 });
    }

    /// <summary>
    /// Used for both "Back" and "ZoomOut", which therefore share one corner. The click is left to
    /// the caller.
    /// </summary>
    static Button BackButton(View view, string name, Sprite icon)
    {
        var button = view.RoundButton(name, icon).AtEdge(Anchor.TopLeft);
        button.Sound = Sfx.Back;
        return button;
    }

    /// <summary>The card along the bottom of the screen, which is a row.</summary>
    static StackLayout Tray(View page)
    {
        // A pill is already a row with a background, so only its sprite and spacing need changing
        // to make it a card.
        var tray = page.Pill("Tray", height: TrayHeight).Padded(36, 0).At(Anchor.Bottom, y: 36).Entering(fromY: -80);
        (tray.Get<Image>().Sprite, tray.Spacing) = (Look.Card, 20);
        return tray;
    }

    static StackLayout Actions(StackLayout tray) => tray.Column("Actions", gap: 20).Wide(ActionWidth);

    static (Button Button, Label Price) PricedButton(StackLayout actions, string name, string term)
    {
        var button = actions.Button(name, term, Tone.Reward).Wide(ActionWidth);
        // The button sits on a row that already holds its caption, so the coin and price follow
        // the caption. The side padding drops from 44 to 24 to make room for them.
        var row = button.Get<StackLayout>().Padded(24, 0);
        row.Spacing = 10;
        row.Icon(Icons.Coin, 52);
        return (button, row.Figure(""));
    }

    static Button UseButton(StackLayout actions) => actions.Button("Use", "inventory_choose", icon: Icons.Paw).Wide(ActionWidth);

    static SceneObject InUseSign(StackLayout actions)
    {
        // As high as a button, so it can stand in for the "Use" button without changing the
        // column's height.
        var sign = actions.Row("InUse", gap: 16).High(Look.ButtonHeight);
        // Replaces the disc's raised sprite with a flat one, since this mark is not to be pressed.
        sign.Disc("Mark", Icons.Check, Tone.Go, 64).Sprite = Look.Round;
        sign.Text("inventory_chosen", Look.ButtonSize).Bold().Colored(Palette.Teal.Shaded(0.75f));
        return sign.SceneObject;
    }
}
