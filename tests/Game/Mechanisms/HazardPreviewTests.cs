/*
 * Supplies the preview table it derives from with hazards to throw the ball at. All cases but the
 * platform go through On, which stands the hazard at 6 along a straight lane of 30 and sets a
 * strength of 0.85 and two faithful seconds; a with expression then changes what a single case
 * needs otherwise.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class HazardPreviewTests : PreviewTable<HazardPreviewTests>, IMechanismCases<PreviewCase>
{
    public static PreviewCase[] Cases =>
    [
        On("spikes", spot => spot.Spikes().SetConstantOn()) with { Ignored = ["Points"] },
        On("jaws", spot => spot.JawTrap()),
        On("razor", spot => spot.Razor()),
        On("dart", spot => spot.Left(1.5f).Turn(90).WallSpike()) with { Ignored = ["Dart"] },
        On("urchin", spot => spot.Urchin()),
        On("laser", spot => spot.LaserGate()),
        On("blinking laser", spot => spot.LaserGate().Blinking()),
        On("laser eye", spot => spot.Left(2).Turn(90).LaserEye()),
        On("light", spot => spot.Left(2).Turn(90).GuideLight()),
        On("bomb", spot => spot.BombHatch()),
        On("lone bomb", spot => spot.Bomb()),
        On("crystals", spot => spot.Crystals()),
        On("blasted crystals", spot => spot.Crystals()) with
        {
            Before = game =>
            {
                // The crystal is looked up below the simulation's own root, not in the level, and
                // five seconds pass after the blast before the case goes on.
                PhysicsSceneSimulation.Instance!.simulateSceneGo!.FindBelow<Crystal>()!.Explode();
                game.Seconds(5);
            },
        },
        On("barrel", spot => spot.BlastBarrel()) with { FaithfulSeconds = 0.3f },
        On("two panes", spot =>
        {
            spot.Glass();
            spot.Ahead(2).Glass();
        }),
        On("ice that breaks", spot => spot.IceWall()),
        On("ice that holds", spot => spot.IceWall(speed: 20)),
        new("platform", level =>
        {
            // On offers an unbroken lane, so this level is built by hand: the platform hangs at
            // the edge at 6, and the lane goes on past a gap of 3.
            var lane = level.Start().Straight(6);
            lane.Edge.CollapsingPlatform();
            lane.Gap(3).Straight(30);
        })
        {
            Strength = 0.85f,
        },
    ];

    /// <summary>After two seconds a cat that has been cut is on its way back.</summary>
    static PreviewCase On(string name, Action<Spot> place) =>
        new(name, level => place(level.Start().Straight(30).At(6))) { Strength = 0.85f, FaithfulSeconds = 2 };
}
