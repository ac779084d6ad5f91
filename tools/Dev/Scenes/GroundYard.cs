/*
 * Builds a lane that leads to an island drawn as a text map, and around it sets cubes, planets,
 * drums and lawns at fixed places. The goals are spread over them, each by another kind of goal
 * piece.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>One of every kind of ground, and of the kit's plain pieces.</summary>
public sealed class GroundYard : LevelYard
{
    public override string Name => "ground-yard";

    public override void Describe(LevelBuilder level)
    {
        var lane = level.Start().Verges(3).Straight(3).Kerbs().Straight(6).Verges(0)
            .TurnRight().Walls().Slope(6, 1).Open().Taper(3, 2);
        // The letters N and a in the map are names by which the lines below find the edge for the
        // next lane and the tile for the flag, so a letter changed here must be changed there too.
        var island = lane.Edge.Island("""
              ..=N=..
             .^.===...
            ....===.~~.
            .#.a===~~~.
             ...===.~..
               .===..
            """);
        level.Goal(island.Edge('N').Lane().Kerbs().BendUp().Verges(2).Straight(5).End.PinRack());
        level.Goal(island['a'].Flag());
        lane.At(5).Gem();
        lane.At(7).EnergyRow(2);

        var cube = level.At(-12, 0, 10).Cube(8);
        level.Goal(cube.Top.Turn(90).Pave(8).CanPyramid());
        level.Goal(level.At(-2, 6, 22).Planet(3.5f).Top.LockedFlag());
        level.At(9, 7, 24).FacetedPlanet(3);
        level.At(10, -2, 0).Drum(3);
        level.At(20, 2, 0).Ring(3, verges: 1);
        level.At(-14, 4, 24).HollowPlanet(5);
        level.Goal(level.At(-10, 0, -2).Lawn(5, 5).Middle.GoalArea());
    }
}
