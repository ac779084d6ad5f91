using Tumblecat.Dev.Bot.Planning;
using Tumblecat.Dev.Walking;

namespace Tumblecat.Dev.Truth;

/// <summary>
/// Wanders a level as the rest check does, and from every place where the ball comes to rest throws once in each way of
/// letting go, with the same aim and the same glide of the mouse, rolling back after each. Each throw is held against the
/// line that was on show when it was let go. It plays by mouse alone and only reads the game.
/// </summary>
public sealed class LineTruth(ELevel level, int seed, int places)
{
    /// <summary>About as soon as a player can react to the line.</summary>
    const float HeldSeconds = 0.3f;

    const int LatestFrames = 2;

    /// <summary>Pulls weaker than this are hard to make on purpose.</summary>
    const float Weakest = 0.15f;

    const float PieceChance = 0.4f, LobChance = 0.3f;

    /// <summary>How far a piece may be to be aimed at from where the ball lies.</summary>
    const float PieceReach = 8, NearestPiece = 0.5f;

    readonly Walk walk = new(level, seed);

    public ELevel Level => level;
    public int Seed => seed;
    public List<Reading> Readings { get; } = [];
    public List<string> Faults => walk.Faults;
    public int Places => walk.Places;

    public event Action<string>? Noted
    {
        add => walk.Noted += value;
        remove => walk.Noted -= value;
    }

    static LevelManager Manager => LevelManager.Instance;
    static Vector3 Ball => Manager.BallInstance.Transform.Position;

    public void Check() => walk.Go(() => Places >= places, places * 3, Visit);

    /// <summary>Throws from the place where the ball lies in every way, and on to the next.</summary>
    void Visit()
    {
        if (walk.Arrive() is null)
            return;
        var (aim, glide) = (Aim(), Glide.Pick(walk.Dice));
        foreach (var way in Enum.GetValues<Way>())
        {
            if (!IsReady())
                break;
            var reading = Throw(way, aim, glide);
            Readings.Add(reading);
            if (reading.Story != "")
                walk.Note(reading.Story);
        }
        if (!Manager.IsLevelFinish && walk.AwaitAim("before going on"))
            walk.Throw(walk.Onward(), Spot.OfBall());
    }

    /// <summary>The player may throw, from the same place or, once the level has had to start again, from its start.</summary>
    bool IsReady()
    {
        if (!walk.AwaitAim("before a throw"))
            return false;
        if (walk.MustRestart)
        {
            walk.Restart();
            walk.Note("the ways left are tried from the start");
        }
        return Driver.CanAim;
    }

    /// <summary>Random, or at a piece nearby, which brings the ball to rest against it; now and then a lob.</summary>
    Shot Aim()
    {
        var dice = walk.Dice;
        var strength = dice.Between(Weakest, 1);
        var up = walk.CanLob() && dice.Chance(LobChance) ? dice.Next() : 0;
        var nearby = Walk.Pieces.Where(piece => Vector3.Distance(piece.Transform.Position, Ball) is > NearestPiece and < PieceReach)
            .ToList();
        return nearby.Count > 0 && dice.Chance(PieceChance)
            ? Shot.Toward(dice.Pick(nearby).Transform.Position, strength, up)
            : new Shot(Walk.Flat(dice.OnSphere()), strength, up);
    }

    /// <summary>Presses the stick, glides to the aim, lets go in one way, follows the ball and takes the throw back.</summary>
    Reading Throw(Way way, Shot aim, Glide glide)
    {
        if (Preferences.SimulationAccuracy != Preferences.ESimulationAccuracy.High)
            throw new FatalException("The preview must be of high accuracy, whose steps are those of the game's physics.");
        var (from, start, before) = (Spot.OfBall(), Ball, walk.Signalled);
        using var record = LetGo(way, aim, glide);
        var ending = walk.Follow(aim, from, start, before);
        var where = FormattableString.Invariant(
            $"place {Places} at {from}, at {aim.Strength:F2}{(aim.Up > 0 ? $" up {aim.Up:F2}" : "")}, {glide}");
        if (!record.IsThrown && ending == Ending.Dies)
            return Reading.Unmeasured(way, where, "a trap took the ball while the stick was held");
        var reading = record.Measure(way, where);
        if (ending == Ending.Rests)
            walk.RollBack(from);
        return reading;
    }

    /// <summary>Lets go of the stick at the end of a glide as the way has it, keeping what was on show just before.</summary>
    ThrowRecord LetGo(Way way, Shot aim, Glide glide)
    {
        var game = walk.Game;
        var (stick, handle) = (Driver.Aiming.joystickScript, Driver.Aiming.Indicator.dragDot);
        var preview = Manager.physicsSimulation ?? throw new FatalException("The level has no preview.");
        ThrowRecord record;
        Vector2 to;
        using (var watch = new PreviewWatch(preview))
        {
            game.TakeStick(walk.CanLob() ? aim.Up : 0);
            var from = game.Mouse;
            to = stick.ScreenPointAt(handle.StickAmountFor(aim.Direction.OnPlane(handle.PlaneNormal), aim.Strength));
            for (var frame = 1; frame < glide.Frames; frame++)
                game.MoveTo(glide.At(frame, from, to));
            if (way != Way.Quick)
            {
                game.MoveTo(to);
                game.Frames(FramesAfterLastMove(way, game) - 1);
            }
            record = new ThrowRecord(watch.Last, game.FrameTime);
        }
        if (way == Way.Quick)
            game.LetGoAt(to);
        else
            game.Release();
        return record;
    }

    /// <summary>For a way that does not let go on the move.</summary>
    int FramesAfterLastMove(Way way, Driver game) =>
        way == Way.Held ? (int)MathF.Round(HeldSeconds / game.FrameTime) : walk.Dice.Whole(1, LatestFrames + 1);
}
