/*
 * Plays sixty random moves in each of the first five levels and checks that an undo or a death
 * brings the level back to how it stood before the throw. A Moment is pushed just before a release
 * and popped when the count of used rollbacks has changed, so the stack matches the throws that
 * still count. A finished level is begun again with an empty stack.
 */
namespace Tumblecat.Tests.Content;

public sealed class ExactRollbackTests : SeededPlayTest
{
    const int Moves = 60;

    /// <summary>How things stood before each throw that still counts.</summary>
    readonly Stack<Moment> moments = [];

    public static TheoryData<ELevel> Numbers => [.. Meadow];

    [Theory, MemberData(nameof(Numbers))]
    public void AfterAnyThrowsDeathsAndUndosAllIsAsBeforeTheThrowTakenBack(ELevel number)
    {
        var (dice, undos, deaths) = (new Dice((int)number), 0, 0);
        Begin(number);
        for (var move = 0; move < Moves; move++)
        {
            if (Level.IsLevelFinish)
            {
                Begin(number);
                moments.Clear();
            }
            var takenBackBefore = Level.UsedRollbackCnt;
            var hasDied = Move(dice);
            AwaitTurn();
            // A throw that was not taken back leaves its Moment on the stack for a later undo.
            // Deaths are only tallied past this point and at least one is required below, so a
            // death must change the count as well.
            if (Level.UsedRollbackCnt == takenBackBefore || Level.IsLevelFinish)
                continue;

            Seconds(0.5f);
            moments.Pop().AssertIsNow();
            (undos, deaths) = hasDied ? (undos, deaths + 1) : (undos + 1, deaths);
        }
        TestContext.Current.TestOutputHelper!.WriteLine($"{undos} undos, {deaths} deaths");
        // Without these floors a run in which hardly anything was taken back would pass.
        Assert.True(undos >= 5 && deaths >= 1, $"Only {undos} undos and {deaths} deaths were tried.");
    }

    /// <summary>An undo at rest, or a throw that is left to run, undone in flight, or ended by a cut.</summary>
    /// <returns>Whether the ball died.</returns>
    bool Move(Dice dice)
    {
        if (moments.Count > 0 && dice.Chance(0.3f))
        {
            Undo();
            return false;
        }

        var (direction, strength) = RandomThrow(dice);
        Aim(direction, strength);
        moments.Push(new Moment());
        Release();
        Seconds(dice.Between(0.1f, 1.2f));
        // Drawn whether or not the ball still rolls, so a throw makes the same draws either way. A
        // fate of 0.1 undoes it in flight, 0.2 breaks the ball, and 0.5 lets it run on.
        var fate = dice.Next();
        if (LevelBall is { Throwing: true, Died: false } && !Level.IsLevelFinish)
        {
            if (fate < 0.15f)
                Undo();
            else if (fate < 0.3f)
                LevelBall.OnFracture();
        }
        Until(() => Level.IsBallDied || Level.IsLevelFinish || !LevelBall.Throwing);
        return Level.IsBallDied;
    }

    /// <summary>The first two levels keep the button back until it has been taught; there the pause menu does this.</summary>
    void Undo()
    {
        if (Levels.CurLevel < ELevel.Level_03)
            Level.Rollback(consumeRollback: true);
        else
            Click("Rollback");
    }

    /// <summary>The ball, and everything that records its state. Energy, once taken, is meant to stay so.</summary>
    sealed class Moment
    {
        readonly Vector3 position = BallAt, up = LevelBall.DesiredUpAxis;
        readonly int throws = Level.RealThrowIndex;
        readonly GravitySource? source = LevelBall.TouchedGravitySource;
        readonly List<string> elements = Elements();

        public void AssertIsNow()
        {
            Near.Equal(position, BallAt, 0.005f);
            Near.Equal(up, LevelBall.DesiredUpAxis, 0.01f);
            Near.Equal(Vector3.Zero, LevelBall.Velocity, 0.01f);
            Assert.Equal(throws, Level.RealThrowIndex);
            Assert.Same(source, LevelBall.TouchedGravitySource);
            Assert.Equal(elements, Elements());
        }

        /// <summary>
        /// One line of text for each revertable part, switched off or not. The lists are compared
        /// in order, so a part that is added, lost or moved in the tree fails as well as one whose
        /// state differs.
        /// </summary>
        static List<string> Elements() =>
        [
            .. from part in Level.physicsSimulation!.simulateSceneGo!.FindAllBelow<Component>(includeInactive: true)
               where part is IRevertable and not CollectableEnergy
               let isAchieved = (part as ConditionChecker)?.IsConditionAchieved
               select $"{part} {part.SceneObject.IsSwitchedOn} {isAchieved} {RecordOf(part)}",
        ];

        /// <summary>
        /// Looks up GetRecordState by name and joins the public fields of what it returns. A part
        /// without that method, or whose record is null, adds an empty string and is compared by
        /// the rest of its line.
        /// </summary>
        static string RecordOf(Component part) => part.GetType().GetMethod("GetRecordState")?.Invoke(part, null) is { } record
            ? string.Join(' ', record.GetType().GetFields().Select(field => field.GetValue(record)))
            : "";
    }
}
