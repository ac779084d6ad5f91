/*
 * Plays the pen yard with a single rooster and checks that a throw sends it out with altered
 * movement values, and that a finished guide gives it back the old ones near the path's end.
 */
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Tests.Game;

public sealed class GuidePathTests : GameTest
{
    [Fact]
    public void TheRoosterDashesOutOfItsPenAndThenHasItsOwnGaitAgain()
    {
        PlayLevel(new PenYard().Describe);
        var pen = Stage.FindAll<GuidePathControl>().Single();
        var (rooster, end) = (pen.chicken, pen.path.GetPoint(pen.path.Length - 1));
        // The values are read before the throw, so both later comparisons are against the
        // undisturbed rooster.
        var (home, gait) = (rooster.Transform.Position, Gait());

        Throw(Vector3.Forward, 0.45f);
        Until(() => Vector3.Distance(rooster.Transform.Position, home) > 2);
        Assert.NotEqual(gait, Gait());
        Assert.InRange(MathF.Abs(pen.doorRotator1.Transform.Forward.X), 0, 0.5f);

        pen.StartGuide();
        Seconds(8);
        Assert.Equal(gait, Gait());
        Assert.True(rooster.wander);
        Assert.InRange(Vector3.Distance(rooster.Transform.Position, end), 0, 1.8f);

        // The arrays are compared element by element, so one changed value already makes two gaits
        // unequal.
        float[] Gait() =>
            [rooster.maxSpeed, rooster.maxAcceleration, rooster.rotationSpeed, rooster.upAlignSpeed, rooster.stayDuration];
    }
}
