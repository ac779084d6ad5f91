using Tumblecat.Content.Levels;

namespace Tumblecat.Tests.Content;

/// <summary>
/// The same throw at three frame rates, in every level but two. The throw is handed to the ball as the stick would, since
/// the stick settles on its aim a hair differently at each rate, and a strike among pins would magnify that. Level 2 is
/// left out because its tutorial has the first throw made by the stick, and level 7 because its conveyors and shuttle
/// keep their own time, so that the ball leaves at a different moment of their cycle at each rate.
/// </summary>
public sealed class FrameRateTests : GameTest
{
    const float Tolerance = 0.05f;

    /// <summary>The ball is seen to rest in the first frame after it does, less a rounding of the clock.</summary>
    const double FrameOfThirty = 1.0 / 30 + 1e-6;

    public static TheoryData<ELevel> Steady => [.. LevelTable.Designed.Except([ELevel.Level_02, ELevel.Level_07])];

    [Theory]
    [MemberData(nameof(Steady))]
    public void AThrowEndsInTheSamePlaceAfterTheSameTimeAtThirtySixtyAndAHundredAndFortyFourFramesASecond(ELevel level)
    {
        var atSixty = Roll(level, 60);
        foreach (var rate in new[] { 30, 144 })
        {
            var (place, seconds) = Roll(level, rate);
            Assert.InRange(Vector3.Distance(place, atSixty.Place), 0, Tolerance);
            Assert.InRange(seconds, atSixty.Seconds - FrameOfThirty, atSixty.Seconds + FrameOfThirty);
        }
    }

    (Vector3 Place, double Seconds) Roll(ELevel level, int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        PlayLevel(level);
        Until(() => CanAim);
        LevelBall.GuidePlayerShoot(LevelManager.Instance.birthPoint!.Forward * LevelBall.maxShootSpeed * 0.8f, guideShoot: false);
        var thrown = Clock.Now;
        Until(() => !LevelBall.Throwing);
        return (LevelBall.Transform.Position, Clock.Now - thrown);
    }
}
