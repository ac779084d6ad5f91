/*
 * Throws a ball weakly up a stair and checks by its height that it rests partway.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class StairRestTests : GameTest
{
    [Fact]
    public void ABallThatRunsOutOfSpeedOnAStairStaysOnItsStepInsteadOfCreepingDown()
    {
        PlayLevel(level => level.Start().Straight(2).Edge.Stairs(2).Lane().Straight(6));

        Throw(Vector3.Forward, 0.45f);
        // Aiming must first stop, or the next wait could end before the throw.
        Until(() => !CanAim, patience: 1);
        Until(() => CanAim, patience: 2);

        Assert.InRange(LevelBall.Transform.Position.Y, 0.8f, 1.5f);
    }
}
