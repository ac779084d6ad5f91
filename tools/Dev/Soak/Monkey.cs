/*
 * Plays at random to shake out faults, one deed for each call of Act. Act draws from a weighted
 * list, which depends on whether a level is running, and forgives a deed that could not be carried
 * out. Meanwhile a handler on FramePassed sets the length of the next frame, uneven by default and
 * even while Steadily runs a plan. Its choices come from the given dice, and leaveAt and nextLevel
 * carry its intentions from one deed to the next.
 */
using Tumblecat.Content.Levels;
using Tumblecat.Dev.Bot;

namespace Tumblecat.Dev.Soak;

/// <summary>A careless player on a stuttering machine: now it plays, now it clicks on whatever there is.</summary>
public sealed class Monkey
{
    const float EvenFrame = 1 / 60f;

    /// <summary>
    /// Frame lengths are in seconds, so the usual range is 200 down to 25 frames a second, and the
    /// slow one 25 down to 4.
    /// </summary>
    static readonly Vector2 UsualFrame = new(0.005f, 0.04f), SlowFrame = new(0.04f, 0.25f), VisitSeconds = new(30, 120);
    static readonly (int, int)[] Sizes = [(1280, 720), (1280, 720), (800, 600), (2560, 1080), (600, 900), (200, 120), (1, 1)];

    readonly Driver game;
    readonly Dice dice;
    readonly (int Weight, Action Deed)[] anywhere, inLevel, inLobby;
    /// <summary>
    /// The chance that a frame is a slow one; it stays 0 until ChangePace draws another.
    /// </summary>
    float stutter;
    bool isSteady;
    double leaveAt;
    int nextLevel;

    public Monkey(Driver game, Dice dice, Tally tally)
    {
        (this.game, this.dice) = (game, dice);
        // Weights count only against the sum of their list. These add up to 43, and the level list
        // to 119, so a throw comes up in 45 of 119 draws. The other two lists copy this one, so it
        // must be filled first.
        anywhere =
        [
            (14, UseAControl), (5, ClickAnywhere), (5, DragAnywhere), (2, TurnTheWheel), (2, Pinch), (4, PressEscape),
            (1, LoseFocus), (1, Resize), (1, ChangePace), (8, Dawdle),
        ];
        inLevel = [.. anywhere, (45, Throw), (3, ThrowInterrupted), (8, RollBack), (10, HeedTheTutorial), (10, LeaveWhenBored)];
        inLobby = [.. anywhere, (12, PickALevel), (6, Shop)];
        nextLevel = dice.Whole(0, (int)ELevel.Level_25);
        tally.Listen();
        game.FramePassed += () => game.FrameTime = isSteady ? EvenFrame : UnevenFrame();
    }

    /// <summary>Does one thing, after telling which.</summary>
    public void Act(Action<string> tell)
    {
        var deeds = LevelManager.Existing is null ? inLobby : inLevel;
        var lot = dice.Whole(0, deeds.Sum(choice => choice.Weight));
        // Weights are taken off the lot until it falls below zero. A lot of 15 passes UseAControl,
        // which leaves 1, and ends at ClickAnywhere with -4. The lambda changes lot, so this
        // relies on First going through the list in order.
        var deed = deeds.First(choice => (lot -= choice.Weight) < 0).Deed;
        // Told before the deed is done, so that after a failure the last name told is the one that
        // led to it.
        tell(deed.Method.Name);
        try
        {
            deed();
        }
        catch (Exception exception) when (IsOwnBlunder(exception))
        {
            tell($"gave up: {exception.Message}");
        }
        // Lets the game move on even when the deed returned without doing anything.
        game.Frames();
    }

    /// <summary>What it meant to click was not there, say. Anything thrown inside the game's frame is the game's fault.</summary>
    static bool IsOwnBlunder(Exception exception) =>
        exception is GaveUpException or TimeoutException or InvalidOperationException
        && exception.StackTrace?.Contains($"{nameof(GameLoop)}.{nameof(GameLoop.Tick)}") != true;

    float UnevenFrame() => dice.Between(dice.Chance(stutter) ? SlowFrame : UsualFrame);

    /// <summary>
    /// Reaches 5% past each edge: at a width of 1280, x runs from -64 to 1344.
    /// </summary>
    Vector2 AnyPoint() => Display.Size * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));

    void UseAControl()
    {
        // The pattern asks for at least one control, since there must be something to pick from.
        if (Driver.UsableControls.ToList() is not [_, ..] controls)
            return;
        var control = dice.Pick(controls);
        var point = control.Rect.ScreenArea.Center;
        if (control is Slider)
            game.Drag(point, AnyPoint());
        else
            game.Click(point);
        // One time in five the same point is clicked again, whatever the first click has put
        // there.
        if (dice.Chance(0.2f))
            game.Click(point);
        game.Seconds(dice.Between(0, 0.6f));
    }

    void ClickAnywhere() => game.Click(AnyPoint());

    void DragAnywhere() => game.Drag(
        AnyPoint(), AnyPoint(), dice.Between(0, 0.6f), dice.Chance(0.7f) ? PointerSource.Mouse : PointerSource.SecondButton);

    void TurnTheWheel() => game.Scroll(dice.Between(-8, 8));

    void Pinch() => game.Swipe([AnyPoint(), AnyPoint()], [AnyPoint(), AnyPoint()]);

    void PressEscape() => game.Tap(Key.Escape);

    void LoseFocus() => game.Send(new InputEvent.FocusLost());

    void Resize()
    {
        var (width, height) = dice.Pick(Sizes);
        Display.Resize(width, height);
        // Nobody can play in a speck of a window, but the game has to live through it.
        if (width < 600)
        {
            game.Seconds(0.5f);
            Display.Resize(1280, 720);
        }
    }

    void ChangePace() => stutter = dice.Pick([0, 0.02f, 0.1f, 1]);

    void Dawdle() => game.Seconds(dice.Between(0, 2));

    /// <summary>
    /// Returns false when no aim is possible within the patience given. If the clock is stopped,
    /// Escape is pressed first, which may close a pause view and let a later try succeed.
    /// </summary>
    bool TakeAim()
    {
        if (!game.TryUntil(() => Driver.CanAim, patience: 1))
        {
            if (Clock.IsStopped)
                PressEscape();
            return false;
        }
        var canLob = game.CanClick(Driver.Aiming.angleSlider.SceneObject.Name);
        game.Aim(dice.OnSphere(), dice.Between(0.2f, 1), canLob ? dice.Next() : 0);
        return true;
    }

    void Throw()
    {
        if (TakeAim())
            game.Release();
    }

    void ThrowInterrupted()
    {
        if (!TakeAim())
            return;
        // The release follows whatever the interruption did, even a cancelled aim, as a player's
        // finger would lift all the same.
        dice.Pick<Action>([PressEscape, LoseFocus, Resize, TurnTheWheel, Pinch, Dawdle, game.CancelAim])();
        game.Release();
    }

    void RollBack()
    {
        if (game.CanClick("Rollback"))
            game.Click("Rollback");
    }

    void HeedTheTutorial()
    {
        if (dice.Chance(0.8f))
            game.HeedTutorial();
        else if (game.IsTutorialAsking && !Clock.IsStopped)
            Steadily(() => game.FollowTutorial(patience: 10));
    }

    void LeaveWhenBored()
    {
        // Until the time is up this deed does nothing. A new time, 15 to 60 seconds ahead, is set
        // only after both clicks have worked, so a failed try can be repeated at the next draw.
        if (Clock.UnscaledNow < leaveAt)
            return;
        PressEscape();
        foreach (var control in dice.Chance(0.75f) ? (string[])["Leave", "Quit/Confirm"] : ["Restart", "ReplayConfirm/Confirm"])
        {
            game.Until(() => game.CanClick(control), patience: 1);
            game.Click(control);
        }
        leaveAt = Clock.UnscaledNow + dice.Between(VisitSeconds) / 2;
    }

    void PickALevel()
    {
        // The first level is open from the start, and any other once the one before it is passed.
        var open = LevelTable.Designed.Where(level => level == ELevel.Level_01 || Driver.Levels.IsPassed(level - 1)).ToList();
        var mode = Driver.Levels.IsTreasureModeUnlock() ? dice.Pick(Bot.Runs.Run.Modes) : EPlayMode.Classic;
        // The counter may exceed the list: 7 with three open levels gives index 1. It moves on
        // only after the level was entered.
        var level = open[nextLevel % open.Count];
        Steadily(() =>
        {
            BackToTheMap();
            game.PlayFromMap(level, mode);
            nextLevel++;
            leaveAt = Clock.UnscaledNow + dice.Between(VisitSeconds);
            // Throws at random hardly ever win, and what follows a win wants trying too.
            if (dice.Chance(0.15f))
                new Bowler(game, Route.Of(level)).Win();
        });
    }

    void Shop() => Steadily(() =>
    {
        BackToTheMap();
        game.OpenInventory();
        if (dice.Chance(0.5f))
        {
            game.ClickCat(dice.Pick([.. Driver.Tables.GetRows<BallConfigData>()]).name);
        }
        else
        {
            game.ClickInInventory("Trails");
            game.ClickTrail(dice.Pick([.. Driver.Tables.GetRows<TrailConfigData>()]).name);
        }
        // Where is lazy, so each button is tested just before its turn. A click on Get can thus
        // make Use available within the same visit.
        foreach (var button in ((string[])["Get", "Upgrade", "Use"]).Where(game.CanClick))
            game.ClickInInventory(button);
    });

    void BackToTheMap()
    {
        // Settings being clickable is the sign that the map is reached. After four presses, about
        // two seconds, the caller goes on regardless.
        for (var presses = 0; presses < 4 && !game.CanClick("Settings"); presses++)
        {
            PressEscape();
            game.Seconds(0.5f);
        }
    }

    /// <summary>Plans of several steps count on an even frame rate.</summary>
    void Steadily(Action plan)
    {
        isSteady = true;
        // A frame's length is set when the one before has passed, so one frame must go by before
        // the even pace holds. The finally block brings the uneven pace back even when the plan
        // gives up.
        game.Frames();
        try
        {
            plan();
        }
        finally
        {
            isSteady = false;
        }
    }
}
