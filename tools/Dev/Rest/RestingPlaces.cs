using Tumblecat.Dev.Bot.Planning;
using Tumblecat.Dev.Walking;

namespace Tumblecat.Dev.Rest;

/// <summary>
/// Wanders a level by throws at random and at its pieces, and from every place where the ball comes to rest makes sure
/// that the player can go on: a throw moves the ball and ends, a rollback brings it back, and a death is mended. Deaths
/// are sought in water, off the edge and in the traps, which it watches to learn when they cut.
/// It plays by mouse alone and only reads the game.
/// </summary>
public sealed partial class RestingPlaces(ELevel level, int seed, int places)
{
    readonly Walk walk = new(level, seed);
    Hazards? hazards;

    public List<string> Faults => walk.Faults;
    public int Places => walk.Places;
    public int Deaths => walk.Deaths;

    /// <summary>Deaths in traps, of a throw that was aimed at one.</summary>
    public int TrapDeaths { get; private set; }

    /// <summary>Places from which the preview shows no way into water, off the edge or into a trap.</summary>
    public int Deathless { get; private set; }

    public event Action<string>? Noted
    {
        add => walk.Noted += value;
        remove => walk.Noted -= value;
    }

    static LevelManager Level => LevelManager.Instance;

    public override string ToString() =>
        FormattableString.Invariant($"{(int)level,2}: {Places} places, {Deaths} deaths ({TrapDeaths} in traps), ")
        + FormattableString.Invariant($"{Deathless} with no death in reach, {Faults.Count} faults");

    public void Check()
    {
        walk.Began += game => game.FramePassed += () => hazards?.Observe();
        walk.Entered += WatchTraps;
        walk.Go(() => Places >= places, places * 3, Visit);
    }

    /// <summary>Checks the place where the ball lies, and throws on to the next.</summary>
    void Visit()
    {
        if (walk.Arrive() is not { } place)
            return;

        // A throw from here, taken back.
        if (walk.Throw(walk.Wander(), place) == Ending.Rests)
            walk.RollBack(place);

        // A throw into water, off the edge or into a trap, if one is in reach.
        if (!Level.IsLevelFinish && walk.AwaitAim("before the death") && Deadly() is var (fatal, moment, isTrap))
        {
            var here = Spot.OfBall();
            var deathsBefore = walk.Deaths;
            if (isTrap)
                walk.Note($"aims at a trap{(moment is null ? "" : ", waiting for it to come round")}");
            var ending = walk.Throw(fatal, here, moment);
            if (ending == Ending.Dies && isTrap && walk.Deaths > deathsBefore)
                TrapDeaths++;
            if (ending == Ending.Rests && isTrap && moment is null)
            {
                // It rests where a trap will come for it, as spikes that rise under it.
                if (walk.Game.TryUntil(() => walk.HasDiedAtRest, Walk.TrapPatience))
                    TrapDeaths++;
                else
                    walk.Note("the ball rests by a trap that the preview feared, which let it be");
                walk.RollBack(here);
            }
            else if (ending == Ending.Rests)
            {
                walk.Note("the preview foresaw a death, but the ball rests");
                walk.RollBack(here);
            }
        }
        else if (!Level.IsLevelFinish)
        {
            Deathless++;
        }

        // And on to somewhere else, which is kept.
        if (!Level.IsLevelFinish && walk.AwaitAim("before going on"))
            walk.Throw(walk.Onward(), Spot.OfBall());
    }

    /// <summary>Learns the ways of the level's traps, as a player would watch them before throwing.</summary>
    void WatchTraps()
    {
        hazards = new Hazards();
        walk.Game.TryUntil(() => hazards.AreKnown, Trap.RememberedFrames * walk.Game.FrameTime + 1);
    }
}
