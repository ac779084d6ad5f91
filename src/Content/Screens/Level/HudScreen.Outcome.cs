/*
 * Builds the two panels that close a level: the fail card with its offers, and the statistics card
 * with a results sheet for each play mode. Both take the view to build under and the hud whose
 * fields receive the controls that play must reach later. The three results methods are put
 * together from Headline, Earning and Total, which build one line each and hand back its labels.
 * Those figures start without text, and nothing here decides which panel, sheet or offer is shown.
 */
namespace Tumblecat.Content.Screens;

public static partial class HudScreen
{
    const float CardWidth = 900;

    /// <summary>
    /// Pairs a getter with a setter, so that FadeIn can drive a group's alpha like any other clip
    /// channel.
    /// </summary>
    static readonly Channel<float> Opacity = Channel.Of<CanvasGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>
    /// Grows from 0.7 to full size, going a little past it on the way because of the OutBack ease.
    /// The last key falls on the clip's length of 0.35, so change the two together.
    /// </summary>
    static readonly Clip PopUp = new Clip("PopUp", 0.35f).Scale("", (0, 0.7f), (0.35f, 1, Ease.OutBack));
    static readonly Clip FadeIn = new Clip("FadeIn", 0.35f).Drive("", Opacity, (0, 0), (0.35f, 1));

    /// <summary>Has it swell into place whenever it is switched on.</summary>
    static T PoppingUp<T>(this T part) where T : Component
    {
        // Each part gets a player of its own for the one shared clip. The part itself is returned,
        // so the call can stand anywhere in a chain.
        part.Add(new ClipPlayer(PopUp) { PlaysAutomatically = true, Unscaled = true });
        return part;
    }

    static void AddFailPanel(View view, GamePlayView hud)
    {
        var layer = view.Group("Failed");
        // The fade sits on the layer and the swelling on the card inside it, so the two run side
        // by side over the same 0.35 seconds.
        layer.Add(new ClipPlayer(FadeIn) { PlaysAutomatically = true, Unscaled = true });
        hud.failPanel = layer.SceneObject;

        var card = layer.VeiledCard("fail_title", Icons.SadFace, Tone.Danger, CardWidth).PoppingUp();
        // Holds room free above the offers, because an offer's reason is centred 66 from its top
        // edge and so lies outside the button.
        card.Box("Reason", height: 56);
        hud.watchAdBtn = Offer("WatchAd", "fail_take_back", Icons.Advert, reason: "fail_died");
        hud.buyMoveCountBtn = Offer("BuyThrows", "fail_more_throws", Icons.Ball, reason: "fail_no_throws");
        // Wired here and not kept in the hud. The offers and the footer buttons are only stored,
        // so their clicks have to be connected elsewhere.
        card.Button("BuyRollback", "coin_revert", Tone.Reward, Icons.Undo).Across().Calls(RevertPopup.Open);
        card.Rule();
        var footer = card.Footer();
        hud.exitBtn = footer.Button("Exit", "quit_agree", Tone.Quiet, Icons.Home).Growing();
        hud.replayBtn = footer.Button("Replay", "replay_agree", Tone.Quiet, Icons.Replay).Growing();

        // The reason hangs on its offer, so that the two are switched together.
        Button Offer(string name, string term, Sprite icon, string reason)
        {
            var button = card.Button(name, term, Tone.Go, icon).Across();
            // The label belongs to the button but takes its width from the card: 900 - 80 = 820.
            button.Text(reason, 36).Colored(Look.Muted).Wide(CardWidth - 80).CenteredOn(Anchor.Top, y: 66);
            return button;
        }
    }

    static void AddStatistics(View view, GamePlayView hud)
    {
        hud.statisticPanel = view.Group("Statistics");
        // Given no title term, because the label made by card.Title() below is kept as titleTxt
        // and gets its text later.
        var card = hud.statisticPanel.VeiledCard(title: null, Icons.Trophy, Tone.Reward, CardWidth).PoppingUp();
        (card.Spacing, card.Rect.Position) = (18, new Vector2(0, -42));
        card.Padded(60, 40);
        hud.titleTxt = card.Title();
        // All three sheets share the card and none is hidden here. Whoever shows the statistics
        // must switch on the one for the current mode through the panel that each method stores.
        AddClassicResults(Sheet(card, "ClassicResults"), hud);
        AddPurgeResults(Sheet(card, "PurgeResults"), hud);
        AddTreasureResults(Sheet(card, "TreasureResults"), hud);

        var footer = card.Footer();
        footer.Button("Again", "replay_agree", Tone.Quiet, Icons.Replay).Growing().Calls(hud.OnReplay);
        hud.nextLevelBtn = footer.Button("Next", "result_continue", Tone.Go, Icons.Forward).Growing();
    }

    static StackLayout Sheet(StackLayout card, string name) => card.Column(name, gap: 14).Across();

    static void AddClassicResults(StackLayout sheet, GamePlayView hud)
    {
        hud.classicPanel = sheet.SceneObject;
        (hud.throwCntTxt, hud.classicNewRecordGo) = Headline(sheet, Icons.Ball, "result_throws");

        // Nothing counts deaths, so the figure has no face.
        hud.dieCntTxt = sheet.Figure("").Hidden();
        hud.levelModePassLevelRewardTxt = Earning(sheet, Icons.Flag, "result_passed");
        hud.strikeRewardTxt = Earning(sheet, Icons.Bolt, "result_strikes");
        hud.moveRemainRewardTxt = Earning(sheet, Icons.Ball, "result_throws_left");
        (hud.levelModeTotalRewardTxt, hud.classicDoubleBtn, hud.classicCoinEff) = Total(sheet);
    }

    static void AddPurgeResults(StackLayout sheet, GamePlayView hud)
    {
        hud.catchModePanel = sheet.SceneObject;
        (hud.purgeTimeTxt, hud.purgeNewRecordGo) = Headline(sheet, Icons.Clock, "result_time");
        hud.catchChickenRewardTxt = Earning(sheet, Icons.Rooster, "result_roosters");
        (hud.catchChickenTotalRewardTxt, hud.purgeDoubleBtn, hud.purgeCoinEff) = Total(sheet);
    }

    static void AddTreasureResults(StackLayout sheet, GamePlayView hud)
    {
        hud.treasureModePanel = sheet.SceneObject;
        // This sheet has no Headline, so a treasure hunt has neither a record figure nor a
        // new-record tag.
        hud.treasureRewardTxt = Earning(sheet, Icons.Gem, "result_treasures");
        hud.treasureModePassRewardTxt = Earning(sheet, Icons.Star, "result_first_pass");
        // Earning returns only the figure, so the whole line is reached as its parent. Wrapping
        // the figure in another box inside Earning would make this pick up the wrong object.
        hud.treasureModePassItem = hud.treasureModePassRewardTxt.Transform.Parent!.SceneObject;
        (hud.treasureTotalRewardTxt, hud.treasureDoubleBtn, hud.treasureCoinEff) = Total(sheet);
    }

    /// <summary>The figure that records go by, and the tag that shows when it is one.</summary>
    static (Label Figure, SceneObject NewRecord) Headline(StackLayout sheet, Sprite icon, string term)
    {
        var well = sheet.Well("Headline").Padded(32, 0).High(104).Across();
        well.Icon(icon, 48);
        well.Text(term, 44).Bold();
        well.Spacer();
        // Added after the spacer and before the figure, so the tag stands beside the figure at the
        // far end. It swells again each time a record switches it on.
        var tag = well.Pill("NewRecord", Tone.Go, height: 56).PoppingUp();
        tag.Text("result_new_record", Look.SmallSize).Bold().Colored(Tone.Go.Content);
        return (well.Figure("", 60), tag.SceneObject);
    }

    static Label Earning(StackLayout sheet, Sprite icon, string term)
    {
        var line = sheet.Row("Earning", gap: 18).Padded(34, 0).High(60).Across();
        line.Icon(icon, 40, Look.Muted);
        line.Text(term);
        // Takes up the free width, which pushes the figure and its coin to the far end and lines
        // them up from row to row.
        line.Spacer();
        var figure = line.Figure("");
        line.Icon(Icons.Coin, 46);
        return figure;
    }

    static (Label Sum, Button Doubler, SpriteFountain Coins) Total(StackLayout sheet)
    {
        sheet.Rule();
        var line = sheet.Row("Total", gap: 18).Padded(26, 0).High(92).Across();
        line.Text("result_total", 52).Bold();
        var doubler = line.Button("Double", term: null, Tone.Reward, Icons.Coin).High(76).PoppingUp();
        // Clearing the minimum size lets the button shrink to its coin and "x2".
        doubler.Get<StackLayout>().Padded(22, 0).MinSize = Vector2.Zero;
        doubler.Figure("x2");
        line.Spacer();
        var sum = line.Figure("", 64);
        // The fountain has a box of its own inside the coin icon, so its coins belong to the place
        // where the sum is shown.
        var coins = line.Icon(Icons.Coin, 64).Box("Coins", 64, 64).Add(new SpriteFountain { Sprite = Icons.Coin });
        return (sum, doubler, coins);
    }
}
