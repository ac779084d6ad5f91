/*
 * Checks the running game and throws at the first broken rule, which ends the sitting. SoakRun
 * hangs Check on the driver's FramePassed: the cheap tests run each frame, and about once a second
 * a round searches the stage and adds up how long the player has been stuck. A new instance serves
 * each sitting, so both times start at zero.
 */
namespace Tumblecat.Dev.Soak;

/// <summary>Looks over the running game for what must never happen.</summary>
public sealed class Watchdog(Driver game, Ledger ledger)
{
    const float LongestHelplessness = 30, SecondsBetweenRounds = 1;

    double lastRound, helplessSeconds;

    public static string Whereabouts => Driver.Levels is { CurrentPlayingLevel: true } levels
        ? $"{levels.CurLevel} {levels.CurPlayMode}{(Clock.IsStopped ? ", paused" : "")}"
        : "lobby";

    /// <summary>After every frame.</summary>
    /// <exception cref="FaultException">It has found something.</exception>
    public void Check()
    {
        Demand(game.Loop.Failure is null, game.Loop.Failure);
        Demand(!game.Errors.Any(), game.Errors.FirstOrDefault().ToString());
        game.Lines.Clear();
        Demand(Driver.Player.coin >= 0, "the coins are negative");
        if (Driver.CanAim)
            helplessSeconds = 0;
        if (Clock.UnscaledNow - lastRound >= SecondsBetweenRounds)
            MakeRound();
    }

    void MakeRound()
    {
        ledger.Update();
        // NaN or infinity in either number survives the addition, so one test covers both.
        var lost = Stage.FindObject(thing => !float.IsFinite(thing.Transform.Position.X + thing.Transform.Rotation.W));
        Demand(lost is null, $"the position of {lost} is not a number");

        // Being able to pause is not being able to play, but the time spent in the pause is the player's own.
        var hasControls = Driver.UsableControls.Any();
        // Three outcomes: a way on clears the time, a pause with usable controls leaves it as it
        // was, and anything else adds the time since the last round. With rounds 1 s apart, 30
        // stuck rounds make 30 s, which still passes; the next one throws.
        if (hasControls && CanGetOn())
            helplessSeconds = 0;
        else if (!(hasControls && Clock.IsStopped))
            helplessSeconds += Clock.UnscaledNow - lastRound;
        lastRound = Clock.UnscaledNow;
        if (helplessSeconds > LongestHelplessness)
            Demand(false, $"the player could do nothing for {LongestHelplessness} s{BallsPlace()}; {Offers()}");
    }

    /// <summary>
    /// The first pattern holds both with no level manager and with a finished level.
    /// </summary>
    bool CanGetOn() => LevelManager.Existing is not { IsLevelFinish: false } || game.IsTutorialAsking
        || game.CanClick("Rollback") || Views.All.Any(panel => panel is Popup { IsVisible: true });

    static string BallsPlace() => LevelManager.Existing?.BallInstance is { } ball
        ? $", with the ball at {ball.Transform.Position:F1} moving at {ball.Rigidbody.Velocity.Length():F1}"
        : "";

    static string Offers() => $"in reach: {string.Join(", ", Driver.UsableControls.Select(control => control.SceneObject.Name))}";

    static void Demand(bool holds, string? otherwise)
    {
        if (!holds)
            throw new FaultException($"{Whereabouts}: {otherwise}");
    }
}
