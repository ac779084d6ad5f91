/*
 * Builds a straight lane with a puck and a wall behind it, throws the cat along it, and takes
 * three pictures from a side view that is set up for each picture alone.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Shots;

/// <summary>A puck that the cat knocks at a wall, seen from the side as it waits, flies, and comes back.</summary>
public sealed class PuckShots : ShotScript
{
    const float Place = 6, WallAhead = 7;

    public override string Name => "puck";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        game.PlayLevel(level =>
        {
            var lane = level.Start(width: 5).Straight(24);
            lane.At(Place + WallAhead).Wall(5);
            lane.At(Place).Puck();
            level.Goal(lane.End.Flag());
        });
        TakeFromTheSide(game, "before");
        game.Throw(Vector3.Forward, 0.7f);
        game.Seconds(1.1f);
        TakeFromTheSide(game, "during");
        game.Seconds(0.5f);
        TakeFromTheSide(game, "after");
    }

    static void TakeFromTheSide(ShotDriver game, string moment)
    {
        // The target is halfway between puck and wall, at z = 6 + 3.5 = 9.5. The camera gets its
        // old pose back after the picture, so the game goes on with the view it had.
        var (eye, target) = (CameraControl.Instance.camera.Transform, new Vector3(0, 0, Place + WallAhead / 2));
        var pose = eye.Pose;
        eye.Position = target + new Vector3(9, 6, -2);
        eye.LookAt(target, Vector3.Up);
        game.Take(moment);
        eye.Pose = pose;
    }
}
