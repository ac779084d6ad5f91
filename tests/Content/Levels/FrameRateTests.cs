namespace Tumblecat.Tests.Content;

/// <summary>
/// The same throw at three frame rates. Levels whose traps or creatures keep their own time are left out, since the
/// throw leaves at a slightly different moment of their cycle at each rate.
/// </summary>
public sealed class FrameRateTests : GameTest
{
    const float Tolerance = 0.05f;

    /// <summary>The ball is seen to rest in the first frame after it does.</summary>
    const double FrameOfThirty = 1.0 / 30;

    [Theory]
    [InlineData(ELevel.Level_01)]
    [InlineData(ELevel.Level_04)]
    [InlineData(ELevel.Level_17)]
    [InlineData(ELevel.Level_23)]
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
        Throw(LevelManager.Instance.birthPoint!.Forward, strength: 0.8f);
        var thrown = Clock.Now;
        Until(() => !LevelBall.Throwing);
        return (LevelBall.Transform.Position, Clock.Now - thrown);
    }
}
