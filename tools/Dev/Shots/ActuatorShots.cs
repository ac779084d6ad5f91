/*
 * Plays each exhibit of the actuator yard in a small level of its own and takes it before, while
 * and after it acts. The level's trip line reports back to Play through a captured flag, and the
 * later pictures are timed from that crossing, not from the throw.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Dev.Shots;

/// <summary>Every exhibit of the actuator yard before, while and after a throw sets it off, in one world after another.</summary>
public sealed class ActuatorShots : ShotScript
{
    public override string Name => "actuators";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        foreach (var (index, (name, gap, build)) in ActuatorYard.Exhibits.Index())
        {
            if (!game.Wants($"{name}-before"))
                continue;
            // Declared inside the loop, so each exhibit's trip line sets a flag of its own that
            // starts out false.
            var isCrossed = false;
            game.PlayLevel(Describe, theme: Theme.All[index % Theme.All.Count]);
            game.Take($"{name}-before");
            game.Throw(Vector3.Forward, 0.3f);
            game.Until(() => isCrossed);
            game.Seconds(0.35f);
            game.Take($"{name}-during");
            // Counted from the picture before, so the last one comes 3.85 seconds after the
            // crossing.
            game.Seconds(3.5f);
            game.Take($"{name}-after");

            void Describe(LevelBuilder level)
            {
                var lane = level.Start().Kerbs().Straight(5);
                var line = lane.At(2.6f).TripLine();
                line.Listen(() => isCrossed = true);
                if (index == 0)
                    lane.At(2.6f).Tip("coin_not_enough_tip", length: 0.5f);
                build(lane.Edge, line);
                level.Goal(lane.Gap(gap).Straight(4).End.Flag());
            }
        }
    }
}
