/*
 * Lists the mechanisms whose state has to survive a rollback, each with the component type
 * concerned and a time in seconds, for the inherited table to run. Nearly all go through Wired,
 * which lays a trip line at 4 on a kerbed lane and hands the builder a site at (8, 0, 4), clear of
 * the ball's way.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class ActuatorRollbackTests : RollbackTable<ActuatorRollbackTests>, IMechanismCases<RollbackCase>
{
    /// <summary>
    /// A builder given to Wired must add its action to the crossed event itself; without that the
    /// mechanism is built but never started.
    /// </summary>
    public static RollbackCase[] Cases =>
    [
        Wired<Mover>("lift", 2, (crossed, site) => crossed.Add(site.Lift(site.Above(3)).Drive.DoMove)),
        Wired<Rotator>("swing bridge", 2.2f, (crossed, site) => crossed.Add(site.SwingBridge().Drive.DoRotate)),
        Wired<PathMover>("tram", 3, (crossed, site) =>
            crossed.Add(site.Tram([site.Ahead(3).Above(1), site.Ahead(6)]).Drive.DoMove)),
        Wired<PathMover>("tram in its delay", 3, (crossed, site) =>
        {
            // A PathMover waits out its delay twice, so with a delay of 1 the tram first moves
            // about two seconds after the line is crossed.
            var tram = site.Tram([site.Ahead(3)]).Drive;
            tram.delay = 1;
            crossed.Add(tram.DoMove);
        }),
        Wired<MovingPlatform>("shuttle", 4, (crossed, site) =>
            crossed.Add(site.Shuttle(site.Ahead(6), running: false).Drive.Active)),
        Wired<SelfRotate>("turntable", 2, (crossed, site) => crossed.Add(site.Turntable(running: false).Drive.Activate)),
        Wired<RevertableAnimator>("hidden bridge", 0.8f, (crossed, site) => crossed.Add(site.HiddenBridge(6).DispatchEvent)),
        Wired<EmissionControl>("glow", 1, (crossed, site) => crossed.Add(site.GlowingBridge(4, glowing: false).EnableEmission)),
        Wired<Activator>("vanishing deck", 1, (crossed, site) => crossed.Add(site.Moving().Raft().Switches().Deactive)),
        Wired<PlaySoundComponent>("loop", 1, (crossed, site) => crossed.Add(site.Sound(Sfx.WindLoop).PlaySoundFollow)),
        Wired<GroupObjectRotateAngle>("slanted pull", 1.4f, (crossed, site) =>
            crossed.Add(site.Lawn(7, 7).Middle.SlantedPull().DispatchEvent)),
        Wired<Delay>("delay", 2, (crossed, site) =>
        {
            // Crossing the line only starts the delay; the gate turns when its 1.5 seconds have
            // elapsed.
            var delay = site.Delay(1.5f);
            delay.Elapsed.Add(site.SwingGate().DoRotate);
            crossed.Add(delay.Start);
        }),
        Wired<HorizonVerticalRotateTile>("flip tile", 1.1f, (crossed, site) =>
        {
            // The goal counts both tiles but the line turns only the first.
            var (first, second) = (site.FlipTile(), site.Ahead(4).FlipTile());
            site.Level.Goal(site.TileGoal(first, second));
            crossed.Add(first.Drive.RotateVertical);
        }),
        new("two gravity charms", typeof(GravityModifier), 1.5f, level =>
        {
            // Built without Wired because the charms lie on the lane, where the ball meets them
            // itself, one after the other.
            var lane = level.Start().Kerbs().Straight(30);
            lane.At(4).GravityCharm(0.4f);
            lane.At(8).GravityCharm(0.7f);
        }),
    ];

    /// <summary>A lane with a trip line, and the mechanism off to its side.</summary>
    static RollbackCase Wired<T>(string name, float seconds, Action<WiredEvent, Spot> build) =>
        new(name, typeof(T), seconds, level => build(level.Start().Kerbs().Straight(30).At(4).TripLine(), level.At(8, 0, 4)));
}
