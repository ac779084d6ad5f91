/*
 * Lays one long road and then sets breakable things, explosives and traps on it by their distance
 * from its start, ending at a flag.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>Every breakable and explosive, then every trap, along one road.</summary>
public sealed class HazardYard : LevelYard
{
    public override string Name => "hazard-yard";

    protected override Theme Theme => Theme.CanyonRuins;

    public override void Describe(LevelBuilder level)
    {
        var lane = level.Start().Verges(1).Straight(12);
        lane.At(4).Glass();
        lane.At(7).IceWall();
        // Edge is the road's end as laid so far, so the platform must be placed before the gap
        // that it bridges is added.
        lane.Edge.CollapsingPlatform();
        lane.Gap(3).Straight(14).TurnRight(5, 180).Straight(30);

        // These distances are fixed numbers, so a change to a length above shifts the traps
        // against the gap and the bend.
        lane.At(19).BombHatch();
        lane.At(25).Crystals();
        lane.At(27).Left(1).BlastBarrel();
        lane.At(33).Left(0.7f).JawTrap();
        lane.At(39).Right(0.8f).Urchin();
        lane.At(47).Spikes();
        lane.At(52).Razor();
        lane.At(57).Left(1.5f).Turn(90).WallSpike();
        lane.At(62).LaserGate().Blinking();
        lane.At(66).Right(2).Turn(-90).LaserEye(range: 4);
        lane.At(70).Left(2).GuideLight(to: lane.End.Above(2));
        level.Goal(lane.End.Flag());
    }
}
