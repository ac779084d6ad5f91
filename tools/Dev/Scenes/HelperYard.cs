using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>
/// A road on which small helpers set things going: a tip, walls that a line switches off, a swivel and a drifter.
/// </summary>
public sealed class HelperYard : LevelYard
{
    public override string Name => "helper-yard";

    public override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 30;
        var lane = level.Start().Kerbs().Straight(12);
        lane.At(2).Tip("coin_not_enough_tip", length: 0.5f);
        // Each wall stands on a part of its own that the preview follows, or the aimed line would still meet it.
        var (near, far) = (lane.At(7).Moving(), lane.At(9).Moving());
        near.Wall(3);
        far.Wall(3);
        var walls = lane.At(3).Add("Walls").Add(new GroupActive { gameObjects = [near.Parent, far.Parent] });
        lane.At(3).TripLine().Add(walls.SetActive, false);

        var swivel = lane.Edge.Ahead(3).Turn(90).Moving().Raft(3, 5.8f).Swivels();
        lane.At(11).TripLine().Add(swivel.RotateYAdd, -90f);
        lane.Gap(6).Straight(6);

        var drifter = lane.Edge.Ahead(3).Moving();
        drifter.Wanders(new Vector3(1, 0.4f, 1), speed: 0.6f);
        drifter.Platform(4, 4);
        level.Goal(lane.Gap(6).Straight(5).End.Flag());
    }
}
