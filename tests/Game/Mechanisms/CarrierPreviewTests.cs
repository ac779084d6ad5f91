/*
 * Lists the levels on which the aiming preview is tested against pieces that carry, push or
 * redirect the ball; the inherited table takes its cases from here. OnField turns a builder for
 * one piece into a level. Several pieces appear twice, once as built and once with a Before step
 * that changes the live component, so that a preview relying on the piece's built state would be
 * found out. Portals, slides and cannons are only followed up to the mouth.
 */
using Tumblecat.Content.Kit;
using static Tumblecat.Tests.Game.CarrierTest;

namespace Tumblecat.Tests.Game;

public sealed class CarrierPreviewTests : PreviewTable<CarrierPreviewTests>, IMechanismCases<PreviewCase>
{
    /// <summary>Just before the ball is at the piece, where a portal's, a slide's or a cannon's line ends.</summary>
    const float UpToTheMouth = 0.3f;

    public static PreviewCase[] Cases =>
    [
        new("bounce pad", OnField(spot => spot.BouncePad(to: spot.Ahead(10)))),
        new("cushion", OnField(spot => spot.Cushion())),
        new("glider", OnField(spot => spot.Right(6).Above(1).Glider([spot.Right(6).Above(1).Ahead(4)]).Platform(3, 3))),
        new("two-way ladder", OnField(spot => spot.TwoWayLadder(3))),
        new("speed pad", OnField(spot => spot.Turn(10).SpeedPad())),
        new("speed pad that was sped up", OnField(spot => spot.Turn(10).SpeedPad()))
        {
            // Changes the speed after the level is built, so the preview has to read the pad's
            // present value.
            Before = _ => Real<BoostArea>().SetBoostSpeed(25),
        },
        new("mirror", OnField(spot => spot.Mirror(toward: spot.Right(3).Ahead(2)))),
        new("conveyor", OnField(spot => spot.Turn(90).Conveyor(8, width: 3))),
        new("puck", OnField(spot =>
        {
            // Gives the struck puck a wall in its line, 7 units on.
            spot.Ahead(7).Wall(5);
            spot.Puck();
        })),
        new("stairs", level => level.Start().Straight(5).Stairs(6, rise: 2).Straight(14)),
        new("fan", OnField(spot => spot.Left(3).Turn(90).Fan())),
        new("updraft", OnField(spot => spot.Updraft())),
        new("updraft that was switched off", OnField(spot => spot.Updraft())) { Before = _ => Real<WindField>().Deactive() },
        new("gravity beam that was switched on", OnField(spot => spot.GravityBeam(5, on: false)))
        {
            // Built switched off and turned on only now, the reverse of the updraft above.
            Before = _ => Real<LineArea>().Active(),
        },
        new("gravity switch", OnField(spot => spot.GravitySwitch(spot.Tilt(90).Lane().Straight(20).Beginning))),
        new("ladder", OnField(spot => spot.Ladder(Terrace(spot)))),
        new("ladder that was blocked", OnField(spot => spot.Ladder(Terrace(spot)))) { Before = _ => Real<Ladder>().BlockTop() },
        new("portal", OnField(spot => spot.PortalTo(spot.Ahead(9)))) { FaithfulSeconds = UpToTheMouth },
        new("portal that was closed", OnField(spot => spot.PortalTo(spot.Ahead(9)))) { Before = _ => Real<Portal>().Deactive() },
        new("slide", OnField(spot => spot.Slide(spot.Ahead(12)))) { FaithfulSeconds = UpToTheMouth },
        new("cannon", OnField(spot => spot.Cannon(to: spot.Ahead(12)))) { FaithfulSeconds = UpToTheMouth },
        new("into an aimed cannon", OnField(spot => spot.AimedCannon())),
        new("out of an aimed cannon", OnField(spot => spot.AimedCannon()))
        {
            // The first throw puts the ball into the cannon, so the previewed one starts from
            // inside it. That is why the barrel and tube are ignored here.
            Before = game => game.Bowl(Vector3.Forward, 0.6f), UpRatio = 0.5f, Ignored = ["Barrel", "Tube"],
        },
    ];
}
