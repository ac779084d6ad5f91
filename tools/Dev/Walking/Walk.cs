using Tumblecat.Content;
using Tumblecat.Dev.Bot;
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Walking;

/// <summary>
/// Wanders a level by mouse alone from one place where the ball rests to the next: it throws, follows the ball until it
/// rests or its death has been mended, takes throws back, and starts the level again once it is over. What goes wrong on
/// the way is a fault. It only reads the game.
/// </summary>
sealed partial class Walk(ELevel level, int seed)
{
    /// <summary>Longer than any throw in the game takes to end, and short enough to catch a ball that never stops.</summary>
    const float LongestThrowSeconds = 40;

    const float ReturnPatience = 8, DeathPatience = 12, MovePatience = 1.5f;

    /// <summary>As long as the slowest trap takes to come round again.</summary>
    public const float TrapPatience = 20;

    /// <summary>How close to where it rested a rollback or a restore must put the ball.</summary>
    const float BackWithin = 0.3f, Moved = 0.05f;

    /// <summary>Keeps one throw for the check and one to go on with, so that the level is never lost for want of them.</summary>
    const int ThrowsKept = 2;

    Driver? current;
    int deaths, restores, stops, deathsAtRest, restoresAtRest;
    Spot restoredAt, stoppedAt, thrownFrom;

    /// <summary>The game being played, while it is.</summary>
    public Driver Game => current ?? throw new InvalidOperationException("The walk has not begun.");

    public Dice Dice { get; } = new(seed * 1000 + (int)level);
    public List<string> Faults { get; } = [];
    public int Places { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>The level is over, or so few throws are left that a place could not be looked at and left.</summary>
    public bool MustRestart => Level.IsLevelFinish || Level.ThrowCountLeft <= ThrowsKept;

    /// <summary>A trap has come for the ball since it last came to rest.</summary>
    public bool HasDiedAtRest => deaths > deathsAtRest;

    /// <summary>The deaths and restores that the game has signalled so far.</summary>
    public Signals Signalled => new(deaths, restores);

    public event Action<string>? Noted;

    /// <summary>Once, when the game is there, before the level is played.</summary>
    public event Action<Driver>? Began;

    /// <summary>When the level has been entered, and whenever it starts again but after a win.</summary>
    public event Action? Entered;

    static LevelManager Level => LevelManager.Instance;
    static Vector3 Ball => Level.BallInstance.Transform.Position;

    /// <summary>Plays the level, making visits until there have been enough or too many have been tried.</summary>
    /// <param name="visit">Looks at the place where the ball lies, and throws on to another.</param>
    public void Go(Func<bool> isDone, int mostVisits, Action visit)
    {
        using var game = new Driver(seed: seed);
        current = game;
        Catalog.Register();
        var signals = SignalMgr.Instance;
        signals.Subscribe(EGameEvent.BallDied, () => deaths++);
        signals.Subscribe(EGameEvent.BallRestored, () => (restores, restoredAt) = (restores + 1, Spot.OfBall()));
        signals.Subscribe(EGameEvent.PlayerBallStopped, () => (stops, stoppedAt) = (stops + 1, Spot.OfBall()));
        signals.Subscribe<bool>(EGameEvent.PlayerShoot, _ => thrownFrom = Spot.OfBall());
        Began?.Invoke(game);
        try
        {
            game.BootToLobby();
            game.PlayLevel(level);
            Entered?.Invoke();
            for (var tries = 0; !isDone() && tries < mostVisits; tries++)
                visit();
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException or GaveUpException)
        {
            Fault(exception.Message);
        }
        foreach (var error in game.Errors.Take(3))
            Fault($"logged: {error}");
    }

    /// <summary>
    /// Counts the place where the ball lies as one more visited, once a throw can be aimed from it; a level that is over
    /// or short of throws is begun again instead.
    /// </summary>
    /// <returns>Null where there is no place to visit this time.</returns>
    public Spot? Arrive()
    {
        if (!AwaitAim("at the start of a visit"))
            return null;
        if (MustRestart)
        {
            Restart();
            return null;
        }
        var place = Spot.OfBall();
        Places++;
        Note($"place {Places} at {place}");
        return place;
    }

    /// <summary>Aims with the controls' own way of pulling the stick, lets go, and follows the throw.</summary>
    /// <inheritdoc cref="Follow"/>
    /// <param name="moment">When to let go, for a throw that must meet a trap as it cuts.</param>
    public Ending? Throw(Shot shot, Spot from, Func<bool>? moment = null)
    {
        var (start, before) = (Ball, Signalled);
        Game.Aim(shot.Direction, shot.Strength, shot.Up);
        if (moment is not null && !Game.TryUntil(moment, TrapPatience))
            Note($"the trap in the way of a throw from {from} never came round to it");
        Game.Release();
        return Follow(shot, from, start, before);
    }

    /// <summary>Follows a throw that has been let go until the ball rests or its death has been mended.</summary>
    /// <param name="start">Where the ball was before the throw.</param>
    /// <param name="beforeAim">What had been signalled before the stick was taken hold of.</param>
    /// <returns>Null if the throw went wrong, or the level ended.</returns>
    public Ending? Follow(Shot shot, Spot from, Vector3 start, Signals beforeAim)
    {
        var (game, deathsBefore, restoresBefore, stopsBefore) = (Game, deaths, restores, stops);
        if (deaths > beforeAim.Deaths && !Level.BallInstance.Throwing)
            return DiedWhileAiming(beforeAim);
        if (!game.TryUntil(() => Level.BallInstance.Throwing || Level.IsLevelFinish, MovePatience))
            return Fault($"a throw from {from} along {Text(shot.Direction)} at {shot.Strength:F2} was refused");
        if (!game.TryUntil(() => Vector3.Distance(Ball, start) > Moved || !Level.BallInstance.Throwing, MovePatience))
            return Stuck(shot, from, start);

        var isOver = () => !Level.BallInstance.Throwing || deaths > deathsBefore || Level.IsLevelFinish;
        if (!game.TryUntil(isOver, LongestThrowSeconds))
        {
            var speed = Level.BallInstance.Rigidbody.Velocity.Length();
            return Fault($"after a throw from {from} the ball is still going after {LongestThrowSeconds} s, "
                + $"at {Text(Ball)} at {speed:F2} a second");
        }
        if (Level.IsLevelSuccess)
        {
            Note("won");
            return null;
        }
        if (deaths == deathsBefore && !Level.IsLevelFailed)
        {
            Note($"rests at {Text(Ball)}");
            (deathsAtRest, restoresAtRest) = (deaths, restores);
            return Ending.Rests;
        }
        if (deaths == deathsBefore)
            return Fault($"the level failed without a death after a throw from {from}");

        Deaths++;
        Note($"dies at {Text(Ball)}");
        Mend(restoresBefore);
        // A ball that came to rest before it died, if only in the same step, died at rest: it comes back where it rested.
        // Else it comes back to where it was thrown from, which is not always where it was looked at before the throw.
        var (home, how) = stops > stopsBefore ? (stoppedAt, "at rest at") : (thrownFrom, "from");
        if (restores > restoresBefore && home.Distance(restoredAt) > BackWithin)
            Fault($"a death {how} {home} was restored to {restoredAt}");
        if (!AwaitAim("after a death"))
            return null;
        return Ending.Dies;
    }

    public void RollBack(Spot place)
    {
        var game = Game;
        if (!AwaitAim("before the rollback") || DiedAtRest())
            return;
        var throwsBefore = Level.RealThrowIndex;
        if (game.CanClick("Rollback"))
        {
            game.Click("Rollback");
        }
        else
        {
            // The first levels' tutorials keep the button back, but the pause menu offers a step back all along.
            game.Tap(Key.Escape);
            if (!game.TryUntil(() => game.CanClick("StepBack"), patience: 2))
            {
                Fault($"no rollback could be clicked with the ball at {Text(Ball)}");
                return;
            }
            game.Click("StepBack");
            if (game.TryUntil(() => game.CanClick("RollbackConfirm/Confirm"), patience: 0.5f))
                game.Click("RollbackConfirm/Confirm");
        }
        if (Level.RealThrowIndex == throwsBefore && game.TryUntil(() => game.CanClick("OK"), patience: 1))
            game.Click("OK");
        if (!game.TryUntil(() => Level.RealThrowIndex < throwsBefore || deaths > deathsAtRest, ReturnPatience))
        {
            Fault($"a rollback from {Text(Ball)} was not carried out ({Level.RollbackCountLeft} rollbacks, "
                + $"{Level.ThrowCountLeft} throws left{(Level.IsLevelFailed ? ", level failed" : "")}, "
                + $"in reach: {string.Join(", ", Driver.UsableControls.Select(control => control.SceneObject.Name))})");
            return;
        }
        if (DiedAtRest())
            return;
        // The ball may have ridden what it lay on between the look and the throw; the throw's start is the moment kept.
        if (place.Distance(thrownFrom) > BackWithin)
            Note($"lay at {place} when looked at, and at {thrownFrom} when thrown");
        if (thrownFrom.Distance(restoredAt) > BackWithin)
            Fault($"a rollback to {thrownFrom} left the ball at {restoredAt}");
        AwaitAim("after the rollback");
    }

    /// <summary>
    /// A trap may come for the ball while the stick is held, and then the release throws nothing; without a rollback in
    /// hand the level fails at once.
    /// </summary>
    Ending? DiedWhileAiming(Signals before)
    {
        Deaths++;
        Note($"dies at rest at {Text(Ball)} while the stick is held");
        Mend(before.Restores);
        deathsAtRest = deaths;
        return AwaitAim("after a death") ? Ending.Dies : null;
    }

    /// <summary>A trap may come for a ball that has stopped, as spikes rise under it.</summary>
    public bool DiedAtRest()
    {
        if (deaths == deathsAtRest)
            return false;
        Deaths++;
        Note($"dies at rest at {Text(Ball)}");
        Mend(restoresAtRest);
        deathsAtRest = deaths;
        return true;
    }

    public bool AwaitAim(string when)
    {
        var game = Game;
        game.FollowTutorial();
        if (game.TryUntil(() => Driver.CanAim || Level.IsLevelFinish, ReturnPatience))
            return true;
        Fault($"{when}, with the ball at {Text(Ball)}, the player could not throw for {ReturnPatience} s");
        Restart();
        return false;
    }

    public void Restart()
    {
        var game = Game;
        Note("restarting");
        if (Level.IsLevelSuccess)
        {
            game.Until(() => game.CanClick("Again"), patience: 15);
            game.Click("Again");
            game.Until(() => !Driver.CanAim && !Level.IsLevelSuccess, patience: 5);
            game.FollowTutorial();
            game.Until(() => Driver.CanAim, patience: 10);
            return;
        }
        game.Tap(Key.Escape);
        foreach (var control in (string[])["Restart", "ReplayConfirm/Confirm"])
        {
            game.Until(() => game.CanClick(control), patience: 2);
            game.Click(control);
        }
        game.Until(() => !Driver.CanAim, patience: 2);
        game.FollowTutorial();
        game.Until(() => Driver.CanAim, patience: 10);
        Entered?.Invoke();
    }

    public void Note(string what) => Noted?.Invoke(what);

    public Ending? Fault(string what)
    {
        Faults.Add($"level {(int)level}, place {Places}: {what}");
        Note($"FAULT {what}");
        return null;
    }

    public static string Text(Vector3 point) => FormattableString.Invariant($"({point.X:F1}, {point.Y:F1}, {point.Z:F1})");

    /// <summary>With a rollback in hand the game mends a death by itself; without one, the fail panel offers an advert.</summary>
    void Mend(int restoresBefore)
    {
        var game = Game;
        if (!game.TryUntil(() => restores > restoresBefore || game.CanClick("WatchAd"), DeathPatience))
        {
            Fault("a death was followed by neither a restore nor the offer of one");
            return;
        }
        if (restores > restoresBefore)
            return;
        game.Click("WatchAd");
        game.Until(() => game.CanClick("OK"), patience: 2);
        game.Click("OK");
        if (!game.TryUntil(() => restores > restoresBefore, DeathPatience))
            Fault("the advert offered after a death did not restore the ball");
    }

    Ending? Stuck(Shot shot, Spot from, Vector3 start)
    {
        var game = Game;
        var ball = Level.BallInstance;
        var (kinematic, carrier) = (ball.IsKinematic, ball.ConnectedBody?.SceneObject.Name ?? "nothing");
        List<Collider> touching = [];
        PhysicsWorld.Main.OverlapSphere(Ball, 0.6f, touching, hitTriggers: true);
        var before = Ball;
        game.Frames();
        var others = touching.Where(piece => !piece.IsPlayer)
            .Select(piece => $"{piece.Transform.Parent?.SceneObject.Name}/{piece.SceneObject.Name}");
        Note($"stuck against {string.Join(", ", others)}, "
            + $"moving {Vector3.Distance(before, Ball):F4} in a frame, ball shown {ball.SceneObject.IsActive}, "
            + $"fallen apart {ball.fallApart}");
        Note($"stuck: velocity {Text(ball.Rigidbody.Velocity)}, gravity {Text(ball.Gravity)}, "
            + $"grounded {ball.IsGrounded}, "
            + $"sleeping {ball.Rigidbody.IsSleeping}, kinematic body {ball.Rigidbody.IsKinematic}, in water {ball.InWater}, "
            + $"throwing {ball.Throwing}, died {ball.Died}, shot {Text(shot.Direction)} up {shot.Up:F2}");
        var stuck = game.TryUntil(() => Vector3.Distance(Ball, start) > Moved, LongestThrowSeconds) ? Clock.Now : float.NaN;
        return Fault($"a throw from {from} at {shot.Strength:F2} does not move the ball for {MovePatience} s "
            + $"(kinematic: {kinematic}, on {carrier}; it moves at {stuck:F1} s game time)");
    }
}
