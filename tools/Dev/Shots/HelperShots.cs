using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Shots;

/// <summary>The scene helpers that move things, seen from one place as they wait and as they act.</summary>
public sealed class HelperShots : ShotScript
{
    const float Gap = 6;

    public override string Name => "helpers";

    /// <summary>Each is set off, or left to itself, and taken at so many seconds after the first picture.</summary>
    static (string Name, float[] Moments, Action<Lane> Build)[] Helpers =>
    [
        ("swivel", [0.9f, 2.6f], lane =>
        {
            // A raft that lies along the gap's edge until the line is crossed, and then turns to bridge it.
            var swivel = lane.Edge.Ahead(Gap / 2).Turn(90).Moving().Raft(3, Gap - 0.2f).Swivels();
            lane.At(2.6f).TripLine().Add(swivel.RotateYAdd, -90f);
        }),
        ("wander", [3, 6], lane =>
        {
            var drifter = lane.Edge.Ahead(Gap / 2).Moving();
            drifter.Wanders(new Vector3(1.5f, 0.6f, 1.5f), speed: 0.8f);
            drifter.Platform(3, 3);
        }),
    ];

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        foreach (var (index, (name, moments, build)) in Helpers.Index())
        {
            game.PlayLevel(
                level =>
                {
                    var lane = level.Start().Kerbs().Straight(5);
                    build(lane);
                    level.Goal(lane.Gap(Gap).Straight(4).End.Flag());
                },
                theme: Theme.All[(index + 1) % Theme.All.Count]);
            TakeFromTheSide(game, $"{name}-before");
            game.Throw(Vector3.Forward, 0.3f);
            for (var i = 0; i < moments.Length; i++)
            {
                game.Seconds(moments[i] - (i == 0 ? 0 : moments[i - 1]));
                TakeFromTheSide(game, i == moments.Length - 1 ? $"{name}-after" : $"{name}-during");
            }
        }
    }

    /// <summary>From one place every time, so that what moved can be told from what stood still.</summary>
    static void TakeFromTheSide(ShotDriver game, string moment)
    {
        var (eye, target) = (CameraControl.Instance.camera.Transform, new Vector3(0, 0, 5 + Gap / 2));
        var pose = eye.Pose;
        eye.Position = target + new Vector3(7, 6, -5);
        eye.LookAt(target, Vector3.Up);
        game.Take(moment);
        eye.Pose = pose;
    }
}
