using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>The path tutorial: the first throw opens a pen, and its rooster has to be caught where it ends up.</summary>
public sealed class PenYard : LevelYard
{
    public override string Name => "pen-yard";

    public override void Describe(LevelBuilder level)
    {
        var lane = level.Start(width: 4).Verges(4).Straight(22);
        var pen = lane.At(9).Left(4).Turn(90).RoosterPen(opensAt: lane.At(4), [lane.At(12).Right(3), lane.At(17)]);
        level.Goal(lane.End.RoosterGoal(pen.chicken));
    }
}
