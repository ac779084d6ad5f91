/*
 * Builds the two pages of the inventory, one for balls and one for trails, each a view inside the
 * inventory's frame. AddTo, in the other part of this class, calls AddBallPage and AddTrailPage
 * and gives the results to the InventoryView. Each page lays out a tray with the shared helpers
 * and hands its widgets to a page component. The buttons for getting, using and upgrading and the
 * "in use" sign all go into one column, and nothing here hides any of them.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

public static partial class InventoryScreen
{
    const float GaugeWidth = 640, GaugeHeight = 40;
    /// <summary>
    /// The pitch is the cell's width and a gap of 12, so it must change along with the width.
    /// </summary>
    const float CellWidth = 200, CellHeight = 232, CellPitch = 212;
    /// <summary>
    /// Makes the list 6 * 212 = 1272 units wide; six cells with five gaps take 1260 of them.
    /// </summary>
    const int CellsInSight = 6;

    static View AddBallPage(View frame)
    {
        var view = frame.View("InventoryBalls");
        var hint = view.Pill("Hint", height: 76).At(Anchor.Bottom, y: 28).Entering(fromY: -60);
        // The hint is only a sign, so it must not catch presses meant for what lies behind it.
        hint.Get<Image>().BlocksPointer = false;
        hint.Icon(Icons.Hand, 42);
        hint.Text("inventory_hint", 36);

        var tray = Tray(view).Padded(56, 0);
        var facts = tray.Column("Facts", gap: 18).Wide(GaugeWidth);
        var heading = facts.Row("Heading").Across();
        // Added before the tray is complete, because AddSpeedGauge writes into it. The remaining
        // fields are assigned below as their widgets are made.
        var page = view.Add(new InventoryBallPage
        {
            clickViewGo = hint.SceneObject,
            focusPanel = tray.SceneObject,
            zoomOutBtn = BackButton(view, "ZoomOut", Icons.Back),
            leftBtn = view.RoundButton("Previous", Icons.Left, size: 120).CenteredOn(Anchor.Center, -520, 80),
            rightBtn = view.RoundButton("Next", Icons.Right, size: 120).CenteredOn(Anchor.Center, 520, 80),
            nameTxt = heading.Figure("", 72).Aligned(Anchor.Left).Wide(GaugeWidth),
        });
        AddSpeedGauge(facts, page);

        // Widens the space between facts and actions: with the tray's spacing of 20 on both sides
        // it comes to 20 + 16 + 20 = 56.
        tray.Box("Gap", width: 16);
        var actions = Actions(tray);
        (page.getBtn, page.getBtnText) = PricedButton(actions, "Get", "inventory_adopt");
        page.unlockAtLevelTxt = actions.Figure("").Sized(ActionWidth, Look.ButtonHeight).Named("Unlock");
        // The text keeps to the bottom of a box as high as a button, and the lock is centred on
        // the top edge, so the two stay apart.
        page.unlockAtLevelTxt.Aligned(Anchor.Bottom).Icon(Icons.Lock, 60, Look.Muted).CenteredOn(Anchor.Top);
        (page.useBtn, page.inUseSign) = (UseButton(actions), InUseSign(actions));
        (page.upgradeBtn, page.upgradeCostTxt) = PricedButton(actions, "Upgrade", "inventory_faster");
        return view;
    }

    static void AddSpeedGauge(StackLayout facts, InventoryBallPage page)
    {
        var legend = facts.Row("Legend", gap: 12).Wide(GaugeWidth);
        legend.Icon(Icons.Bolt, 36, Look.Muted);
        legend.Text("inventory_speed", 36).Colored(Look.Muted);
        // Takes the free width, so that the level ends at the right of the gauge.
        legend.Spacer();
        page.levelTxt = legend.Figure("", 36).Colored(Look.Muted);

        var gauge = facts.Shape("Speed", Look.Round, Look.Well, GaugeWidth, GaugeHeight);
        // The order is from back to front: both bands span the gauge and would cover the fill and
        // the limit if they came later.
        page.maxSpeedImg = Band(gauge, "Potential", Color.Hex(0xB5E8DD));
        page.nextSpeedImg = Band(gauge, "Next", Palette.Gold);
        var fill = gauge.Shape("Fill", Look.Round, Palette.Teal, height: GaugeHeight).CenteredOn(Anchor.Left);
        page.speedSlider = gauge.Add(new Slider { Fill = fill.Rect, IsGauge = true });
        page.sliderBar = gauge.Shape("Limit", Look.Round, Palette.Ink, 8, GaugeHeight + 16);
    }

    static Image Band(Image gauge, string name, Color color)
    {
        var band = gauge.Shape(name, Look.Round, color).Stretched();
        // The band keeps the gauge's full width, and the fill mode lets a share of it be shown
        // without resizing it.
        band.FillMode = FillMode.Horizontal;
        return band;
    }

    static View AddTrailPage(View frame)
    {
        var view = frame.View("InventoryTrails");
        var tray = Tray(view).Padded(28, 0);
        // The mask cuts off what lies outside, so the window is 32 higher than a cell to leave
        // room for the outline, which reaches 5 beyond it.
        var window = tray.Box("List", CellsInSight * CellPitch, CellHeight + 32).Add(new Mask());
        window.Add(new ScrollView { Content = window.Box("Content", height: CellHeight), Direction = Axis.Horizontal });
        var actions = Actions(tray);
        var page = view.Add(new InventoryTrailPage
        {
            loopList = window.Add(new RecyclingList { Pitch = CellPitch, Templates = { TrailCell(window) } }),
            useBtn = UseButton(actions),
            inUseGo = InUseSign(actions),
            buySound = Sfx.Buy,
            levelUpSound = Sfx.LevelUp,
        });
        (page.getBtn, page.buyBtnTxt) = PricedButton(actions, "Get", "inventory_buy");
        (page.upgradeBtn, page.upgradeCostTxt) = PricedButton(actions, "Upgrade", "inventory_longer");
        return view;
    }

    /// <summary>
    /// Makes the cell that the list takes as its template. It is hidden because it is a pattern and
    /// not an item itself.
    /// </summary>
    static UiRect TrailCell(Component list)
    {
        var cell = list.Shape(InventoryTrailPage.ItemTemplate, Look.Tile, Tone.Quiet.Face, CellWidth, CellHeight).Hidden();
        // Reaches 5 beyond the cell, and the face inside is inset by 6, which leaves a teal ring 6
        // wide. The face's radius is the tile's 28 less those 6, so the ring stays even round the
        // corners.
        var outline = cell.Shape("Selected", Look.Tile, Palette.Teal).Stretched(-5, -5);
        outline.Shape("Face", new RoundedSprite(22), Color.White).Stretched(6, 6);
        var inUse = cell.Shape("InUse", Look.Round, Palette.Teal, 46, 46).At(Anchor.TopLeft, 10, 10);
        inUse.Icon(Icons.Check, 24, Color.White);
        cell.Add(new Button { Sound = Sfx.Click });
        // The level and the lock take nearly the same place at the bottom and would overlap if
        // both were shown.
        cell.Add(new InventoryTrailItemView
        {
            selectOutLine = outline.SceneObject,
            inUseSign = inUse.SceneObject,
            iconImg = cell.Shape("Picture", null, Color.White, 116, 116).At(Anchor.Top, y: 18),
            nameTxt = cell.Text(size: Look.SmallSize).At(Anchor.Bottom, y: 52),
            levelTxt = cell.Figure("", Look.SmallSize).At(Anchor.Bottom, y: 12),
            lockGo = cell.Icon(Icons.Lock, 32, Look.Muted).At(Anchor.Bottom, y: 16).SceneObject,
        });
        return cell.Rect;
    }
}
