/*
 * Checks that a preview leaves the level untouched and that the real ball then follows the
 * predicted line. Each row is played, given its optional earlier throw and surveyed before any
 * aiming starts. The test aims and cancels, previews directly, waits, and asks the survey for
 * changes; then it previews again and compares the throw with that line frame by frame.
 */
namespace Tumblecat.Tests.Game;

/// <summary>The test that every mechanism must pass in the preview. Each family derives a class that holds its rows.</summary>
public abstract class PreviewTable<TFamily> : MechanismTest where TFamily : IMechanismCases<PreviewCase>
{
    const int PreviewedSteps = 200;

    public static TheoryData<string> Names => [.. TFamily.Cases.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AimingThroughItChangesNothingAndTheBallFollowsTheLine(string name)
    {
        var row = TFamily.Cases.Single(row => row.Name == name);
        Play(row.Describe);
        row.Before?.Invoke(this);
        var survey = Survey(row);
        var shot = Shot(row.Direction, row.Strength, row.UpRatio);

        Aim(row.Direction, row.Strength, row.UpRatio);
        CancelAim();
        PreviewInSilence(shot);
        // Gives delayed effects of the preview, such as a door that starts to move, time to show
        // in the survey.
        Seconds(3);
        Assert.Empty(survey.Changes());

        var line = PreviewInSilence(shot);
        LevelBall.PlayerShoot(shot);
        // Point 0 is the ball before the throw, so point n is compared after n frames. The loop
        // ends early when the throw is over or the line runs out.
        for (var step = 1; step < line.Length && step * FrameTime <= row.FaithfulSeconds && LevelBall.Throwing; step++)
        {
            Frames();
            // A ball that has died no longer has to match the line.
            Assert.True(
                LevelBall.Died || Vector3.Distance(line[step], BallAt) <= row.Tolerance,
                $"After {step * FrameTime:0.00} s the line is at {line[step]} and the ball at {BallAt}.");
        }
    }

    /// <summary>No frame passes, so whatever is heard, logged or added to the level is the preview's doing.</summary>
    Vector3[] PreviewInSilence(ShootParam shot)
    {
        // Counts of voices, log lines and scene objects are enough here, because nothing else runs
        // between the two readings.
        var before = Traces();
        (Vector3[] line, List<Vector3> struck) = ([], []);
        PhysicsSceneSimulation.Instance!.SimulateBallTrajectory(PreviewedSteps + 1, FrameTime, shot, ref line, ref struck);
        Assert.Equal(before, Traces());
        return line;
    }

    (int Sounds, int LogLines, int Objects) Traces() =>
        (AudioManager.Voices.Count, Lines.Count, Scene.Roots.Sum(root => root.Tree().Count));
}
