using Tumblecat.Content;
using Tumblecat.Dev.Bot;
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Rest;

/// <summary>
/// Wanders a level by throws at random and at its pieces, and from every place where the ball comes to rest makes sure
/// that the player can go on: a throw moves the ball and ends, a rollback brings it back, and a death is mended. Deaths
/// are sought in water, off the edge and in the traps, which it watches to learn when they cut.
/// It plays by mouse alone and only reads the game.
/// </summary>
public sealed partial class RestingPlaces(ELevel level, int seed, int places)
{
    /// <summary>Longer than any throw in the game takes to end, and short enough to catch a ball that never stops.</summary>
    const float LongestThrowSeconds = 40;

    const float ReturnPatience = 8, DeathPatience = 12, MovePatience = 1.5f;

    /// <summary>As long as the slowest trap takes to come round again.</summary>
    const float TrapPatience = 20;

    /// <summary>How close to where it rested a rollback or a restore must put the ball.</summary>
    const float BackWithin = 0.3f, Moved = 0.05f;

    /// <summary>Keeps one throw for the check and one to go on with, so that the level is never lost for want of them.</summary>
    const int ThrowsKept = 2;

    readonly Dice dice = new(seed * 1000 + (int)level);
    Driver? current;
    Hazards? hazards;
    int deaths, restores, stops, deathsAtRest, restoresAtRest;
    Spot restoredAt, stoppedAt, thrownFrom;

    public List<string> Faults { get; } = [];
    public int Places { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>Deaths in traps, of a throw that was aimed at one.</summary>
    public int TrapDeaths { get; private set; }

    /// <summary>Places from which the preview shows no way into water, off the edge or into a trap.</summary>
    public int Deathless { get; private set; }

    public event Action<string>? Noted;

    static LevelManager Level => LevelManager.Instance;
    static Vector3 Ball => Level.BallInstance.Transform.Position;

    public override string ToString() =>
        FormattableString.Invariant($"{(int)level,2}: {Places} places, {Deaths} deaths ({TrapDeaths} in traps), ")
        + FormattableString.Invariant($"{Deathless} with no death in reach, {Faults.Count} faults");

    public void Check()
    {
        using var game = new Driver(seed: seed);
        current = game;
        Catalog.Register();
        var signals = SignalMgr.Instance;
        signals.Subscribe(EGameEvent.BallDied, () => deaths++);
        signals.Subscribe(EGameEvent.BallRestored, () => (restores, restoredAt) = (restores + 1, Spot.OfBall()));
        signals.Subscribe(EGameEvent.PlayerBallStopped, () => (stops, stoppedAt) = (stops + 1, Spot.OfBall()));
        signals.Subscribe<bool>(EGameEvent.PlayerShoot, _ => thrownFrom = Spot.OfBall());
        game.FramePassed += () => hazards?.Observe();
        try
        {
            game.BootToLobby();
            game.PlayLevel(level);
            WatchTraps(game);
            for (var tries = 0; Places < places && tries < places * 3; tries++)
                Visit(game);
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException or GaveUpException)
        {
            Fault(exception.Message);
        }
        foreach (var error in game.Errors.Take(3))
            Fault($"logged: {error}");
    }

    /// <summary>Checks the place where the ball lies, and throws on to the next.</summary>
    void Visit(Driver game)
    {
        if (!AwaitAim(game, "at the start of a visit"))
            return;
        if (Level.IsLevelFinish || Level.ThrowCountLeft <= ThrowsKept)
        {
            Restart(game);
            return;
        }
        var place = Spot.OfBall();
        Places++;
        Noted?.Invoke($"place {Places} at {place}");

        // A throw from here, taken back.
        if (Throw(game, Wander(), place) == Ending.Rests)
            RollBack(game, place);

        // A throw into water, off the edge or into a trap, if one is in reach.
        if (!Level.IsLevelFinish && AwaitAim(game, "before the death") && Deadly() is var (fatal, moment, isTrap))
        {
            var here = Spot.OfBall();
            var deathsBefore = deaths;
            if (isTrap)
                Noted?.Invoke($"aims at a trap{(moment is null ? "" : ", waiting for it to come round")}");
            var ending = Throw(game, fatal, here, moment);
            if (ending == Ending.Dies && isTrap && deaths > deathsBefore)
                TrapDeaths++;
            if (ending == Ending.Rests && isTrap && moment is null)
            {
                // It rests where a trap will come for it, as spikes that rise under it.
                if (game.TryUntil(() => deaths > deathsAtRest, TrapPatience))
                    TrapDeaths++;
                else
                    Noted?.Invoke("the ball rests by a trap that the preview feared, which let it be");
                RollBack(game, here);
            }
            else if (ending == Ending.Rests)
            {
                Noted?.Invoke("the preview foresaw a death, but the ball rests");
                RollBack(game, here);
            }
        }
        else if (!Level.IsLevelFinish)
        {
            Deathless++;
        }

        // And on to somewhere else, which is kept.
        if (!Level.IsLevelFinish && AwaitAim(game, "before going on"))
            Throw(game, Onward(), Spot.OfBall());
    }

    /// <summary>Throws, and follows the ball until it rests or its death has been mended.</summary>
    /// <returns>Null if the throw went wrong, or the level ended.</returns>
    /// <param name="moment">When to let go, for a throw that must meet a trap as it cuts.</param>
    Ending? Throw(Driver game, Shot shot, Spot from, Func<bool>? moment = null)
    {
        var (deathsBefore, restoresBefore, stopsBefore) = (deaths, restores, stops);
        var start = Ball;
        game.Aim(shot.Direction, shot.Strength, shot.Up);
        if (moment is not null && !game.TryUntil(moment, TrapPatience))
            Noted?.Invoke($"the trap in the way of a throw from {from} never came round to it");
        game.Release();
        if (!game.TryUntil(() => Level.BallInstance.Throwing || Level.IsLevelFinish, MovePatience))
            return Fault($"a throw from {from} along {Text(shot.Direction)} at {shot.Strength:F2} was refused");
        if (!game.TryUntil(() => Vector3.Distance(Ball, start) > Moved || !Level.BallInstance.Throwing, MovePatience))
        {
            var ball = Level.BallInstance;
            var (kinematic, carrier) = (ball.IsKinematic, ball.ConnectedBody?.SceneObject.Name ?? "nothing");
            List<Collider> touching = [];
            PhysicsWorld.Main.OverlapSphere(Ball, 0.6f, touching, hitTriggers: true);
            var before = Ball;
            game.Frames();
            var others = touching.Where(piece => !piece.IsPlayer)
                .Select(piece => $"{piece.Transform.Parent?.SceneObject.Name}/{piece.SceneObject.Name}");
            Noted?.Invoke($"stuck against {string.Join(", ", others)}, "
                + $"moving {Vector3.Distance(before, Ball):F4} in a frame, ball shown {ball.SceneObject.IsActive}, "
                + $"fallen apart {ball.fallApart}");
            Noted?.Invoke($"stuck: velocity {Text(ball.Rigidbody.Velocity)}, gravity {Text(ball.Gravity)}, "
                + $"grounded {ball.IsGrounded}, "
                + $"sleeping {ball.Rigidbody.IsSleeping}, kinematic body {ball.Rigidbody.IsKinematic}, in water {ball.InWater}, "
                + $"throwing {ball.Throwing}, died {ball.Died}, shot {Text(shot.Direction)} up {shot.Up:F2}");
            var stuck = game.TryUntil(() => Vector3.Distance(Ball, start) > Moved, LongestThrowSeconds) ? Clock.Now : float.NaN;
            return Fault($"a throw from {from} at {shot.Strength:F2} does not move the ball for {MovePatience} s "
                + $"(kinematic: {kinematic}, on {carrier}; it moves at {stuck:F1} s game time)");
        }

        var isOver = () => !Level.BallInstance.Throwing || deaths > deathsBefore || Level.IsLevelFinish;
        if (!game.TryUntil(isOver, LongestThrowSeconds))
        {
            var speed = Level.BallInstance.Rigidbody.Velocity.Length();
            return Fault($"after a throw from {from} the ball is still going after {LongestThrowSeconds} s, "
                + $"at {Text(Ball)} at {speed:F2} a second");
        }
        if (Level.IsLevelSuccess)
        {
            Noted?.Invoke("won");
            return null;
        }
        if (deaths == deathsBefore && !Level.IsLevelFailed)
        {
            Noted?.Invoke($"rests at {Text(Ball)}");
            (deathsAtRest, restoresAtRest) = (deaths, restores);
            return Ending.Rests;
        }
        if (deaths == deathsBefore)
            return Fault($"the level failed without a death after a throw from {from}");

        Deaths++;
        Noted?.Invoke($"dies at {Text(Ball)}");
        Mend(game, restoresBefore);
        // A ball that came to rest before it died, if only in the same step, died at rest: it comes back where it rested.
        // Else it comes back to where it was thrown from, which is not always where it was looked at before the throw.
        var (home, how) = stops > stopsBefore ? (stoppedAt, "at rest at") : (thrownFrom, "from");
        if (restores > restoresBefore && home.Distance(restoredAt) > BackWithin)
            Fault($"a death {how} {home} was restored to {restoredAt}");
        if (!AwaitAim(game, "after a death"))
            return null;
        return Ending.Dies;
    }

    /// <summary>With a rollback in hand the game mends a death by itself; without one, the fail panel offers an advert.</summary>
    void Mend(Driver game, int restoresBefore)
    {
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

    void RollBack(Driver game, Spot place)
    {
        if (!AwaitAim(game, "before the rollback") || DiedAtRest(game))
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
        if (DiedAtRest(game))
            return;
        // The ball may have ridden what it lay on between the look and the throw; the throw's start is the moment kept.
        if (place.Distance(thrownFrom) > BackWithin)
            Noted?.Invoke($"lay at {place} when looked at, and at {thrownFrom} when thrown");
        if (thrownFrom.Distance(restoredAt) > BackWithin)
            Fault($"a rollback to {thrownFrom} left the ball at {restoredAt}");
        AwaitAim(game, "after the rollback");
    }

    /// <summary>A trap may come for a ball that has stopped, as spikes rise under it.</summary>
    bool DiedAtRest(Driver game)
    {
        if (deaths == deathsAtRest)
            return false;
        Deaths++;
        Noted?.Invoke($"dies at rest at {Text(Ball)}");
        Mend(game, restoresAtRest);
        deathsAtRest = deaths;
        return true;
    }

    bool AwaitAim(Driver game, string when)
    {
        game.FollowTutorial();
        if (game.TryUntil(() => Driver.CanAim || Level.IsLevelFinish, ReturnPatience))
            return true;
        Fault($"{when}, with the ball at {Text(Ball)}, the player could not throw for {ReturnPatience} s");
        Restart(game);
        return false;
    }

    void Restart(Driver game)
    {
        Noted?.Invoke("restarting");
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
        WatchTraps(game);
    }

    /// <summary>Learns the ways of the level's traps, as a player would watch them before throwing.</summary>
    void WatchTraps(Driver game)
    {
        hazards = new Hazards();
        game.TryUntil(() => hazards.AreKnown, Trap.RememberedFrames * game.FrameTime + 1);
    }

    Ending? Fault(string what)
    {
        Faults.Add($"level {(int)level}, place {Places}: {what}");
        Noted?.Invoke($"FAULT {what}");
        return null;
    }

    static string Text(Vector3 point) => FormattableString.Invariant($"({point.X:F1}, {point.Y:F1}, {point.Z:F1})");
}
