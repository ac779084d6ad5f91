/*
 * Keeps running counts for a whole soak run, filled from two sides. SoakRun raises Sittings
 * itself, while the handlers that Listen hangs on the game's signals fill the rest. Nothing here
 * resets a count, so the figures add up over the sittings.
 */
namespace Tumblecat.Dev.Soak;

/// <summary>How much of the game a soak run has been through.</summary>
public sealed class Tally
{
    public int Sittings { get; set; }
    public int Throws { get; private set; }
    public int Deaths { get; private set; }
    public int Restores { get; private set; }
    public int Wins { get; private set; }
    public int Replays { get; private set; }
    public int Purchases { get; private set; }
    /// <summary>
    /// A set, so a level played again is listed once, and the numbers come out in ascending order.
    /// </summary>
    public SortedSet<ELevel> Levels { get; } = [];
    public SortedSet<EPlayMode> Modes { get; } = [];

    /// <summary>Counts what happens in the running game.</summary>
    public void Listen()
    {
        var signals = SignalMgr.Instance;
        signals.Subscribe<bool>(EGameEvent.PlayerShoot, _ => Throws++);
        signals.Subscribe(EGameEvent.BallDied, () => Deaths++);
        signals.Subscribe(EGameEvent.BallRestored, () => Restores++);
        signals.Subscribe(EGameEvent.LevelSuccess, () => Wins++);
        signals.Subscribe(EGameEvent.ReplayLevel, () => Replays++);
        signals.Subscribe(EGameEvent.StartLevel, NoteLevel);
        EGameEvent[] bought =
            [EGameEvent.OnGetCharacter, EGameEvent.OnCharacterLevelUp, EGameEvent.OnGetTrail, EGameEvent.OnTrailLevelUp];
        // Four signals feed one count, and each adds one whatever int it carries.
        foreach (var signal in bought)
            signals.Subscribe<int>(signal, _ => Purchases++);
    }

    public override string ToString() =>
        $"{Sittings} sittings, {Throws} throws, {Deaths} deaths, {Restores} restores, {Wins} wins, {Replays} replays, "
        + $"{Purchases} items got, {Modes.Count} modes, levels {string.Join(' ', Levels.Select(level => (int)level))}";

    /// <summary>
    /// The signal carries no level, so both values must be current by the time StartLevel is
    /// raised.
    /// </summary>
    void NoteLevel()
    {
        Levels.Add(Driver.Levels.CurLevel);
        Modes.Add(Driver.Levels.CurPlayMode);
    }
}
