/*
 * Assembles the HUD of a level under one view and returns the GamePlayView that holds its
 * controls. AddTo creates that object first and passes it through the Add methods, each of which
 * builds one group and stores what it made in the fields. The aim controls must exist beforehand,
 * because their rects are copied in at the start.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

/// <summary>Builds a level's HUD. The pieces that change sides with the stick are placed by the view itself.</summary>
public static partial class HudScreen
{
    const float SideButtonSize = 116, RollbackSize = 132;

    public static GamePlayView AddTo(View view, OperationUI aiming)
    {
        var hud = new GamePlayView
        {
            joystickRect = aiming.joystickScript.Rect,
            cancelDotRect = aiming.canclePanMoveDot.Rect,
            angleSliderRect = aiming.angleSlider.Rect,
        };
        // The three mode panels are given only the hud, so whatever they build on must already be
        // stored in it.
        hud.topPanels = view.Group("Top");
        AddClassicPanel(hud);
        AddPurgePanel(hud);
        AddTreasurePanel(hud);
        AddScore(view, hud);
        AddBottomPanel(view, hud);
        AddPause(view, hud);
        AddFailPanel(view, hud);
        AddStatistics(view, hud);
        // Joins the view last, when its fields have been filled.
        return view.Add(hud);
    }

    static void AddPause(View view, GamePlayView hud)
    {
        hud.pauseBtn = view.RoundButton("Pause", Icons.Pause).Entering(fromY: 160).Opens(PauseScreen.ViewName);
        (hud.pauseRect, hud.PauseX, hud.PauseY) = (hud.pauseBtn.Rect, -60, -60);
        // Going back in this view counts as a click on the pause button, so both open the pause
        // screen.
        view.WentBack.Add(hud.pauseBtn.Click);
    }

    static void AddScore(View view, GamePlayView hud)
    {
        var place = view.Box("Score", 440, 130).At(Anchor.TopRight, Look.Margin, 250);
        hud.scoreTxt = place.Figure("", 96).Outlined().Colored(Palette.Gold).Sized(420, 130);
        (hud.strikeSound, hud.missSound) = (Sfx.Strike, Sfx.Miss);
    }

    static void AddBottomPanel(View view, GamePlayView hud)
    {
        var panel = view.Box("Bottom").Stretched().Entering(fromY: -220);
        hud.bottomPanel = panel.SceneObject;
        AddZoom(panel, hud);

        var buttons = panel.Row("Buttons", gap: 44).Padded(60, Look.Margin);
        // Only the row of buttons, whereas bottomPanel also takes in the zoom pill.
        hud.operationPanel = buttons.Rect;
        AddRollback(buttons, hud);

        // Each button has a place of its own in the row, which it keeps while a tutorial hides or lifts it.
        hud.viewToggleRect = buttons.Box("View place", SideButtonSize, SideButtonSize);
        hud.resetViewRect = buttons.Box("Reset place", SideButtonSize, SideButtonSize);
        hud.viewToggle = hud.viewToggleRect.SwapToggle("View", whenOn: Icons.Cat, whenOff: Icons.Globe, SideButtonSize);
        hud.viewToggle.Add(new ViewToggleHelper());
        hud.resetViewBtn = hud.resetViewRect.RoundButton("ResetView", Icons.Focus, size: SideButtonSize);
    }

    static void AddRollback(Component row, GamePlayView hud)
    {
        hud.rollbackRect = row.Box("Undo", RollbackSize, RollbackSize);
        hud.rollbackBtn = hud.rollbackRect.RoundButton("Rollback", Icons.Undo, Tone.Danger, RollbackSize);
        hud.lifeTxt = hud.rollbackBtn.Badge();
        // Hangs on the button's place and not on the button, so hiding the button alone leaves it
        // untouched.
        hud.consumeRollbackTxt = hud.rollbackRect.Figure("", 60).Outlined().CenteredOn(Anchor.Top, y: 56).Hidden();
        (hud.minusColor, hud.addColor) = (Palette.Coral, Palette.Teal);
    }

    /// <summary>The slider sets the camera's distance, so more of it is zooming out.</summary>
    static void AddZoom(Component panel, GamePlayView hud)
    {
        const float buttonSize = 64;
        var pill = panel.Pill("Zooming", height: 80).Padded(10, 0).At(Anchor.Bottom, y: 78);
        // With this gap the contents measure 64 + 6 + 220 + 6 + 64 = 360 across.
        pill.Spacing = 6;
        // Minus and plus follow the slider's value, not the zoom: a lower value brings the camera
        // nearer, so minusBtn carries the zoom-in icon. Step adds to the pill, so the order of
        // these calls is the order on screen.
        hud.minusBtn = Step("ZoomIn", Icons.ZoomIn);
        hud.viewSlider = pill.Slider("Zoom", 220);
        hud.plusBtn = Step("ZoomOut", Icons.ZoomOut);

        Button Step(string name, Sprite icon)
        {
            var box = pill.Box(name, buttonSize, buttonSize);
            box.Icon(icon, 38);
            return box.Add(new Button { Sound = Sfx.Click });
        }
    }
}
