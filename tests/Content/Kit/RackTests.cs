/*
 * Checks pin racks in two ways: left alone they must stand on floors, walls, undersides and
 * curves, and when hit they must tell a good throw from a poor one.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class RackTests : GameTest
{
    [Fact]
    public void RacksAndPyramidsStandForAMinuteOnEveryKindOfGround()
    {
        List<BowlingPinGroup> racks = [];
        PlayLevel(level =>
        {
            var (lane, cube) = (level.Start().Straight(4).TurnLeft().BendUp().Straight(5), level.At(15, 0, 0).Cube(8));
            racks = [lane.At(7).PinRack(), lane.End.PinRack(), cube.Bottom.PinRack(), cube.Left.CanPyramid()];
            racks.Add(level.At(0, 0, -15).Planet(4).Front.PinRack());
        });
        // The tops are remembered because a leaning pin moves its top even when its foot stays
        // put.
        var stances = racks.SelectMany(rack => rack.pins).ToDictionary(pin => pin, pin => pin.pinTop.Position);

        Seconds(60);

        Assert.All(stances, stance => Assert.InRange(Vector3.Distance(stance.Value, stance.Key.pinTop.Position), 0, 0.05f));
    }

    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(0.15f, 1f, true)]
    [InlineData(-0.15f, 0.85f, true)]
    [InlineData(1.2f, 1f, false)]
    public void AGoodThrowStrikesAndAGlancingOneDoesNot(float offCentre, float strength, bool strikes)
    {
        BowlingPinGroup rack = null!;
        PlayLevel(level =>
        {
            var lane = level.Start(width: 5).Kerbs().Straight(30);
            rack = level.Goal(lane.At(11.5f).PinRack());
            level.Goal(lane.End.Flag());
        });

        // The offset is sideways travel for 10 ahead: 1.2 comes to about 1.4 off centre at the
        // rack, 0.15 to under 0.2.
        Throw(new Vector3(offCentre, 0, 10), strength);
        // The glancing throw must meet the rack's goal too; only the strike count tells the cases
        // apart.
        Until(() => rack.IsConditionAchieved);

        Assert.True(strikes == (LevelManager.Instance.TotalStrikeCount == 1), $"{rack.CurrentProgress} pins fell.");
    }
}
