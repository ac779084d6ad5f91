using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Over a lagoon by belt, crates and ferry; then the sea stands up in a wave, and that has to be crossed too.</summary>
public sealed class Level07 : LevelDesign
{
    public override Theme Theme => Theme.OrchardCoast;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 8;
        var lagoon = level.Origin.Island("""
                ~~~~~~~~~~~~~~~=N=~~
              ~.w..^~~~~~~~~~~.===.~~
             ~^=====~~~~~~~~~~====..^~
            ~..=F=TD~~~~~~~~~~Q====v.~
            ~1.=====~~~~~~~~~~====...~
             ~.===a.~~~~~~~~~~~.b.2.~
             ~~~~~~~~~~~~~~~~~~~~*~~
             ~~~~~~~~~~~~~~~~~~~~~~
              ~~~~~~~~~~~~~~~~~~~
              ~~~~~~~~~~~~~~~~
              ..===..~~~~~~~
             ^..===...h.~~
             ...=B=.....
              *.===...^
               .=S=.*
               .===.
            """);
        lagoon.Ground.Foliage = 0;
        level.Start(lagoon['S']);
        lagoon['B'].Conveyor(length: 3);
        lagoon['h'].Behind(0.3f).BeachHut();
        lagoon['h'].Ahead(3).Right(4).Turn(20).Sailboat();
        Moor(lagoon['B'].Ahead(2.5f), crates: 2);
        level.Goal(lagoon['F'].Mark("islet").Flag());
        lagoon['w'].Fence(4);

        lagoon['T'].Tip("tip_ferry", width: 3, length: 3);
        var (dock, quay) = (lagoon['D'].Turn(90).Mark("dock"), lagoon['Q'].Turn(90).Mark("quay"));
        var ferry = dock.Ahead(2.5f).Mark("near berth").Shuttle(to: quay.Behind(2.5f).Mark("far berth"));
        ferry.Deck.Mark("ferry").Gem();
        lagoon['v'].Turn(90).Fence(3);

        var swell = lagoon.Edge('N').Lane().Kerbs().Causeway(left: 15, right: 2).BendUp(radius: 4);
        var wave = swell.Edge.Island("""
                    ~~~~~~~~~~~~
                ~~~~~~~~~~~~~~~~~~~
             ~~...w..~~~~~~~~~~~~~~~~
            ~~...=R=x~~~~~~~~~~~~~~~~
            ~....===.~~~~~~~~~~~~~~~~
            ~.======E~~~~~~~~~~~~~~~~
            ~v=======~~~~~~~~~~~~~~~~
            ~..4.d...~~~~~~~~~~.=J=.^
             ~~.*...~~~~~~~~~~~.===.3.
              ~~~~~~~~~~~~~~~~~.=B=...
                ~~~~~~~~~~~~~~~~===.*
                 ~~~~~~~~~~~~~~~===~~
            """);
        wave['B'].Behind(0.5f).Conveyor(length: 3);
        wave['B'].Left(12).Turn(-15).Sailboat();

        // The jetty has no rails, and bends where a straight throw would like to go on.
        var jetty = wave['J'].Ahead(0.5f).Jetty("""
              ==========
              =G======K=
              ==========
              ===    ===
              ===    ===
            =====    ===
            =====    ===
                     ===
            """);
        level.Goal(jetty['K'].Mark("jetty").Flag());
        jetty['K'].Ahead(1.4f).Fence(3);
        jetty['G'].Left(1.4f).Turn(90).Fence(3);
        jetty['G'].Gem();
        jetty['K'].Left(2).Turn(-90).EnergyRow(count: 4);
        Moor(wave['E'].Right(0.5f).Ahead(0.5f).Turn(90), crates: 2);

        // The rack stands in a nook that opens away from the sea: the crates lead to the bank, not to the pins.
        level.Goal(wave['R'].Mark("rack").PinRack());
        wave['w'].Fence(3);
        wave['x'].Turn(90).Fence(3);
        wave['v'].Left(0.3f).Turn(90).Fence(3);

        level.Purge(lagoon['a'].Rooster(), lagoon['b'].Rooster(), jetty['G'].Rooster(jetty['K']), wave['d'].Rooster());
        lagoon['1'].Treasure();
        lagoon['2'].Treasure();
        wave['3'].Treasure();
        wave['4'].Treasure();
        level.OverviewFrom = new Vector3(0.35f, 0.5f, -0.9f);
    }

    /// <summary>Lays floating crates edge to edge, ahead from a bank.</summary>
    static void Moor(Spot bank, int crates)
    {
        for (var i = 0; i < crates; i++)
            bank.Ahead(1 + 2 * i).FloatingCrate();
    }
}
