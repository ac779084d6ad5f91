/*
 * Runs a table of small test levels, each with its own throw. Play builds a short lane, hands its
 * far edge to the exhibit's Build function, throws straight ahead, and takes pictures around the
 * moment given in the table. Strength and seconds are matched to the layout, so moving a piece can
 * mean tuning both.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Shots;

/// <summary>Every switch, gate and animal before, while and after a throw sets it off, in one world after another.</summary>
public sealed class SwitchShots : ShotScript
{
    public override string Name => "switches";

    /// <summary>Each is built from the rim of a short lane, and is seen so many seconds after the throw.</summary>
    static (string Name, float Strength, float Seconds, Action<Spot> Build)[] Exhibits =>
    [
        ("door", 0.45f, 0.55f, rim => rim.Button().OnTrigger.Add(Field(rim).Ahead(4).Door().OpenByUser)),
        ("timed", 0.2f, 1, rim => Field(rim).Ahead(3).TimedDoor(shut: 4, open: 9)),
        ("lock", 0.4f, 0.7f, rim => Field(rim).Ahead(4).LockedGate(until: rim.Right(2).TargetGoal(rim.Ahead(1).Target()))),
        ("bridge", 0.45f, 1.4f, rim =>
        {
            var bank = rim.Lane(4).Straight(4);
            bank.At(0).Crate();
            // The plate lies two steps past the crate on the same bank, and it is what works the
            // drawbridge.
            bank.Edge.Drawbridge(bank.At(2).PressurePlate());
            bank.Gap(4).Straight(3);
        }),
        ("slot", 0.45f, 1.1f, rim =>
        {
            Field(rim).Ahead(1).CrateDrop();
            rim.Ahead(5).Left(2).SlotGoal(rim.Ahead(4).Slot(), rim.Ahead(4).Left(3).Slot());
        }),
        ("float", 0.5f, 0.7f, rim =>
        {
            var ford = rim.Lane(4).Verges(1).Water(4).Straight(6);
            ford.At(1).FloatingCrate();
            ford.At(3).FloatingCrate();
        }),
        ("stair", 0.25f, 1.3f, rim =>
        {
            // The stair is made before the button, since the button's trigger needs its drive.
            var stair = rim.Lane().Straight(2).Edge.FoldedStair(rise: 1.5f);
            rim.Behind(1).Button().OnTrigger.Add(stair.Drive.ConstructStair);
            stair.Deck.Lane().Straight(1).Edge.Stairs(rise: 1).Lane().Straight(3);
        }),
        ("towers", 0.3f, 1, rim =>
        {
            // The towers form a corner: the source is at left 3, ahead 1, this relay at left 3,
            // ahead 5, and the last at right 3, ahead 5. The button turns the relay by 90.
            var relay = Field(rim).Ahead(5).Left(3).BeamTower();
            rim.Ahead(1).Left(3).BeamTower(source: true);
            rim.Ahead(5).Right(3).BeamTower();
            rim.Button().OnTrigger.Add(relay.Turn, 90f);
        }),
        ("farm", 0.45f, 0.75f, rim =>
        {
            Field(rim).Ahead(1).TurnAround().Rooster();
            rim.Ahead(2).Right(3).Turn(-90).Pig(rim.Right(2));
            rim.Ahead(6).Left(3.5f).RoosterRun([rim.Ahead(6).Left(1), rim.Ahead(6).Right(3.5f)]);
            rim.Ahead(6).Right(3.5f).Turn(-90).Coop();
        }),
        ("splash", 0.3f, 1.6f, rim => rim.Lane().Verges(1).Water(6).Straight(1).At(-0.5f).TurnAround().Rooster()),
    ];

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        // Numbering comes before filtering, so an exhibit keeps its world when only some are
        // wanted. Only the "-before" name is asked for, and it decides on all three pictures.
        var wanted = Exhibits.Index().Where(exhibit => game.Wants($"{exhibit.Item.Name}-before"));
        foreach (var (index, (name, strength, seconds, build)) in wanted)
        {
            // The remainder starts the worlds over when they run out; with four, say, exhibit 5
            // would get world 1.
            game.PlayLevel(level => build(level.Start().Straight(4).Edge), theme: Theme.All[index % Theme.All.Count]);
            game.Take($"{name}-before");
            game.Throw(Vector3.Forward, strength);
            game.Seconds(seconds);
            game.Take($"{name}-during");
            game.Seconds(4);
            game.Take($"{name}-after");
        }
    }

    /// <summary>
    /// Lays a lawn beyond the rim but returns the rim itself, so distances chained after the call
    /// still count from the end of the lane.
    /// </summary>
    static Spot Field(Spot rim)
    {
        rim.Ahead(5).Lawn(9, 10).Ground.Foliage = 0;
        return rim;
    }
}
