/*
 * Lays one lane with a pig and a rooster beside it, builds five shots and strings a trip line for
 * each. The animals are made first because two of the shots need their objects.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>A lane with a trip line for each kind of scripted shot.</summary>
public sealed class ShotYard : LevelYard
{
    const float FirstLine = 5, LineSpacing = 6;

    public override string Name => "shot-yard";

    public override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 20;
        var lane = level.Start(width: 4).Verges(3).Kerbs().Straight(40);
        level.Goal(lane.End.Flag());
        var pig = lane.At(16).Left(3.5f).Pig(lane.At(24).Left(3.5f));
        var rooster = lane.At(26).Right(3.5f).Rooster(lane.At(34).Right(3.5f));
        Shotrig[] shots =
        [
            lane.End.HeldShot(),
            lane.End.OrbitShot(degrees: 120),
            lane.At(20).Turn(-90).LookAtShot(pig.SceneObject),
            lane.At(24).DollyShot([lane.At(32).Turn(30), lane.End.Turn(70)]),
            lane.At(30).FollowShot(rooster.SceneObject),
        ];
        // The order of the array decides which line sets off which shot: the lines lie at 5, 11,
        // 17, 23 and 29.
        foreach (var (i, shot) in shots.Index())
            lane.At(FirstLine + i * LineSpacing).TripLine(width: 4).Add(shot.TriggerShotrig);
    }
}
