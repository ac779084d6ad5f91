/*
 * Builds the main menu over the level map: title, start prompt, mode switch and corner buttons.
 * AddTo puts the MainMenuView into the view first, since the Add methods build beneath it and
 * store their controls in its fields. AddSkip stands apart and makes the tap area for the entry
 * flight.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

/// <summary>The title, and the controls that lie over the level map.</summary>
public static class MainMenuScreen
{
    /// <summary>The middle of the logo and of the prompts beneath it, as a share of the screen.</summary>
    static readonly Vector2 TitlePlace = new(0.255f, 0.5f);

    const float ModeWidth = 400, SwitchHeight = 104, SwitchRim = 10;

    /// <summary>
    /// Begins and ends at full size, so the loop has no jump; the peak of 6 percent more comes
    /// halfway.
    /// </summary>
    static readonly Clip Breathing = new Clip("Breathe", 1.6f, loops: true).Scale("", (0, 1), (0.8f, 1.06f), (1.6f, 1));

    public static MainMenuView AddTo(Component canvas, bool withTitle)
    {
        var view = canvas.View(MainMenuView.ViewName).ShownOn(QuibbleGameEvent.DisplayMainMenu);
        view.ShowSeconds = 0.6f;
        var menu = view.Add(new MainMenuView());
        AddTitle(menu, withTitle);
        AddPrompts(menu);
        AddModeSwitch(menu);
        AddCornerButtons(menu);

        // These have nothing to do, and so nothing to show.
        (menu.startBtn, menu.leaderboardBtn, menu.achievementBtn) = (Blank("Start"), Blank("Leaderboard"), Blank("Achievements"));
        return menu;

        Button Blank(string name) => view.Box(name).Add(new Button { ShowsState = false });
    }

    /// <summary>A click anywhere skips the entry flight, behind a curtain.</summary>
    public static Button AddSkip(Component canvas)
    {
        var skip = canvas.TapArea("Skip");
        var hint = skip.Pill("Hint").AtEdge(Anchor.BottomRight);
        hint.Text("lobby_skip", 36).Bold();
        hint.Icon(Icons.Forward, 34);
        var curtain = skip.Group("Curtain");
        // Starts see-through, and is added after the hint so that it covers the hint once its
        // alpha is raised. Only the button is returned, so the curtain has to be reached through
        // it.
        curtain.Alpha = 0;
        curtain.Veil(Palette.Cream);
        return skip;
    }

    static void AddTitle(MainMenuView menu, bool isShown)
    {
        menu.titleCanvas = menu.Group("Title");
        // Switches off the title alone; the prompts and buttons are built either way.
        menu.titleCanvas.SceneObject.SetActive(isShown);
        menu.englishLogo = menu.titleCanvas.Figure("Tumblecat", 140).Outlined().CenteredOn(TitlePlace, y: 130);
        // Holds the drawn logo. 880 by 480 is 0.8 of the 1100 by 600 sheet it is painted on, so it
        // keeps its proportions.
        menu.chineseLogo = menu.titleCanvas.Shape("Logo", Logo.Picture, Color.White, 880, 480)
            .CenteredOn(TitlePlace, y: 170).Entering(fromY: 160, fromScale: 0.6f);
    }

    static void AddPrompts(MainMenuView menu)
    {
        var mask = menu.TapArea("TapToStart").Calls(menu.OnClickTapMask);
        mask.Sound = Sfx.Swoosh;
        // A clear image draws nothing but gives the menu a graphic to hold for the tap area.
        menu.tapStartMask = mask.Add(new Image { Color = Color.Clear });
        var prompt = mask.Pill("Prompt", Tone.Go, 116).Padded(56, 0).CenteredOn(TitlePlace, y: -170).Entering(fromScale: 0);
        prompt.Icon(Icons.Play, 44, Tone.Go.Content);
        prompt.Caption("lobby_start", Tone.Go);
        prompt.Add(new ClipPlayer(Breathing));

        menu.selectLevelTip = menu.Group("DragTip");
        // The tip lies over the map it asks the player to drag, so the pointer must pass through
        // it.
        menu.selectLevelTip.BlocksPointer = false;
        // Keeps the title's horizontal place but moves to the bottom of the screen, 100 from the
        // edge.
        AddHint(menu.selectLevelTip, Icons.Move, "lobby_drag_tip").CenteredOn(TitlePlace with { Y = 0 }, y: 100);
    }

    static StackLayout AddHint(Component parent, Sprite icon, string term)
    {
        var hint = parent.Pill("Hint", height: 68).Padded(30, 0);
        // Needed apart from the drag tip's setting, since the mode switch puts a hint into a group
        // that still takes the pointer.
        hint.Get<Image>().BlocksPointer = false;
        hint.Icon(icon, 32, Look.Muted);
        hint.Text(term, Look.SmallSize);
        return hint;
    }

    static void AddModeSwitch(MainMenuView menu)
    {
        var group = menu.switchModeCanvas = menu.Group("Modes");
        // Three slots and the rim on both sides: 3 * 400 + 2 * 10 = 1220.
        var track = group.Pill("Switch", Tone.Dark, SwitchHeight).Wide(3 * ModeWidth + 2 * SwitchRim).AtEdge(Anchor.Bottom);
        var slots = track.Box("Slots").Stretched(SwitchRim, SwitchRim);
        // Added before the modes, so that it lies behind their names. It is stretched over all the
        // slots here, and its rect is kept for fitting it to one of them.
        menu.switchModeBar = slots.Shape("Bar", Look.Round, Palette.Cream).Stretched().Rect;

        (menu.classicModeBtn, menu.classicDesc, _) = AddMode(group, slots, EPlayMode.Classic);
        (menu.purgeModeBtn, menu.purgeDesc, menu.purgeLockImg) = AddMode(group, slots, EPlayMode.Purge);
        (menu.treasureModeBtn, menu.treasureDesc, menu.treasureLockImg) = AddMode(group, slots, EPlayMode.TreasureHunt);
        AddHint(group, Icons.Mouse, "lobby_map_tip").At(Anchor.TopLeft, Look.Margin, Look.Margin + 18);
    }

    /// <summary>
    /// Hands back the slot's button, the description above the switch and the padlock. The caller
    /// drops the padlock for Classic, which therefore stays hidden as built.
    /// </summary>
    static (Button, Label, Image) AddMode(CanvasGroup group, UiRect slots, EPlayMode mode)
    {
        // The enum's value sets the place, not the order of calls: value 2 spans 800 to 1200, the
        // end of the track. Values must stay within 0 to 2 to fit.
        var slot = slots.Row($"{mode}", gap: 12).Sized(ModeWidth, SwitchHeight - 2 * SwitchRim)
            .At(Anchor.Left, (int)mode * ModeWidth);
        var padlock = slot.Icon(Icons.Lock, 30, Palette.Gold).Hidden();
        slot.Text($"mode_{mode}", 32).Bold();
        var description = group.Group($"About {mode}").Text($"mode_{mode}_about", 38).Outlined()
            .At(Anchor.Bottom, y: Look.Margin + SwitchHeight + 14);
        // Laid out in full but invisible, so a mode's text shows only once its alpha is raised.
        description.Alpha = 0;
        // Goes on the slot itself, which makes the whole row clickable and not just the name.
        return (slot.Add(new Button { Sound = Sfx.Click, Travel = 2 }), description, padlock);
    }

    static void AddCornerButtons(MainMenuView menu)
    {
        var corner = menu.Row("Corner").AtEdge(Anchor.TopRight).Entering(fromY: 160);
        menu.inventoryBtn = corner.Button("Inventory", "lobby_cats", Tone.Reward, Icons.Cat).Opens(InventoryScreen.ViewName);
        // A child of the button, so it moves with it; the offsets draw it in from the corner.
        menu.inventoryDot = menu.inventoryBtn.Disc("New", Icons.Star, Tone.Danger, 48)
            .CenteredOn(Anchor.TopRight, -14, -10).SceneObject;
        corner.RoundButton("Credits", Icons.Info).Opens(CreditScreen.ViewName);
        corner.RoundButton("Settings", Icons.Settings).Opens(SettingScreen.ViewName);
    }
}
