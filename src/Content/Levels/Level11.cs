/*
 * Lays out a climb from a wide court over four raised islands, each placed from the spot, edge or
 * deck that the step before it yields. Describe therefore works from the ground up: the ladder's
 * foot sets the gate, the stairs set the hall, the folded stair sets the bastion, and the upright
 * lane sets the keep. A length or height changed low down moves the towers above it. Goals,
 * roosters and treasures are found by letters in the maps, so map and lookups have to change
 * together.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Four towers in a rising spiral, each with its own way up: a ladder, stairs, stairs to be built, the wall.</summary>
public sealed class Level11 : LevelDesign
{
    /// <summary>
    /// Gate, hall and bastion stand 3, 3 + 2 = 5 and 3 + 2 * 2 = 7 high. The walls under them are
    /// computed from the same constants, so floor and wall move together.
    /// </summary>
    const float GateHeight = 3, StairRise = 2;

    public override Theme Theme => Theme.CanyonRuins;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 6;

        // Whoever falls off a tower lands in the court, and can climb again.
        var court = level.Origin.Island("""
              .....................
             .......................
             .......................
             .......................
             .......................
             .......................
             .......................
             .......................
             .......................
             ..........~~~..........
             .^......~~~~~~.......^.
             .......~~~~~~~.........
            .........~~~~...........
            ..........1..............
            .........................
            .........................
            .........................
            .........................
            .........................
            .........................
            ..*..=L=.....*...........
            .....===.........a.....^.
             .o..===..o..........2..
             ....=E======G==...*...
              ...===========..i..^
              .^.===..........*..
               ..=S=...^.....
                .===...
            """);
        court.Ground.Foliage = 0.6f;
        level.Start(court['S']);
        court['E'].EnergyRow(count: 3);
        court['G'].Gem();
        court['G'].Behind(0.5f).Turn(90).Arch();
        court['i'].Turn(20).Monument(RuinModels.Sphinx, scale: 0.8f);
        foreach (var post in court.All('o'))
            post.Monument(RuinModels.Obelisk, scale: 0.7f);

        // Ladder and gate tower both start from this spot, so moving it keeps them in line.
        var foot = court['L'].Mark("ladder").Ahead(0.5f);
        var gate = foot.Above(GateHeight).Island("""
            .......
            .b.....
            ..=====
            ..====R
            ..=====
            ..=T=..
            ..===..
            """).Walled().OnWalls(GateHeight);
        foot.Ladder(to: gate['T'].Ahead(1).Mark("gate"));

        var stairs = gate.Edge('R').Lane().Stairs(length: 5, StairRise);
        var hall = stairs.Edge.Island("""
            .....3.
            .......
            =====..
            U=F==B.
            =====..
            ..===..
            ..===..
            """).Walled().OnWalls(GateHeight + StairRise);
        level.Goal(hall['F'].Right(0.6f).Flag());
        hall['F'].Tip("tip_folded_stair");

        // The second flight lies folded until its button is pressed.
        var folded = hall.Edge('U').FoldedStair(StairRise);
        // The stair has to be made before this line, since the button is handed that stair's own
        // method to run when pressed.
        hall['B'].Right(0.2f).Button().OnTrigger.Add(folded.Drive.ConstructStair);
        var bastion = folded.Deck.Island("""
            .......
            .....c.
            ====...
            W==M=..
            =====..
            ..===..
            ..===..
            """).Walled().OnWalls(GateHeight + 2 * StairRise);
        bastion['M'].Mark("bastion").Gem();

        // No steps lead up the keep: the road itself stands on end.
        var climb = bastion.Edge('W').Lane().Kerbs().BendUp(radius: 2.5f).Straight(3).BendOver(radius: 1.5f);
        // The quarter bend is 2.5 * π / 2, about 3.9 long, so 4 lies just past it, where the
        // upright stretch begins.
        climb.At(4).EnergyRow(count: 2);
        // The lane's bends decide how high the keep ends up, so its walls read their height from
        // the lane's end and not from the constants.
        var keep = climb.Edge.Island("""
            .......
            ...i...
            .......
            ..===4.
            ..=A=..
            ..===..
            ..===..
            """).Walled().OnWalls(climb.Edge.Position.Y);
        keep['i'].Monument(RuinModels.Idol, scale: 1.25f);
        level.Goal(keep['A'].Ahead(0.2f).GoalArea());
        // The court is left out and keeps its 0.6.
        foreach (var roof in (Island[])[gate, hall, bastion, keep])
            roof.Ground.Foliage = 0;

        level.Purge(court['a'].Rooster(court['a'].Left(4)), gate['b'].Rooster(), bastion['c'].Rooster(), keep['A'].Rooster());
        court['1'].Treasure();
        court['2'].Treasure();
        hall['3'].Treasure();
        keep['4'].Treasure();
        level.OverviewFrom = new Vector3(0.75f, 0.55f, -0.75f);
    }
}
