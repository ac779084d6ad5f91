/*
 * Judges a previewed throw by the share of pins it knocks over, which FallenShare works out for
 * both ReachedIn and Merit. The real ball's position never completes this step; only the rack's
 * own condition, or the rack being gone, does.
 */
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A rack to be bowled over: any pin meets the goal, and all of them earn throws.</summary>
sealed class Rack(BowlingPinGroup rack)
    : Waypoint(Place.Within(rack.pins[0]).Shifted(up: 0.5f) with { Name = rack.SceneObject.Name }, 1)
{
    const float MeritOfAllPins = 6, MeritOfAStrike = 8;
    const float FallenDistance = 0.6f, FallenDegrees = 45;

    internal override bool IsDone => !rack.IsAlive() || rack.IsConditionAchieved;

    internal override int? ReachedIn(Flight flight, int from)
    {
        if (FallenShare(flight) == 0)
            return null;
        // A fallen pin is not enough: from the given step on, the ball must also come within 1.25
        // of some pin, Radius plus Leeway.
        var step = flight.Points.FindIndex(from, point => Array.Exists(rack.pins, pin => IsBeside(pin, point)));
        return step < 0 ? null : step;
    }

    internal override bool IsMetAt(Vector3 ball, bool isAtRest, Witness witness) => false;

    // With ten pins, five down are worth 3 and nine 5.4, but all ten 14.
    internal override float Merit(Flight flight, int step) =>
        FallenShare(flight) is var share && share == 1 ? MeritOfAllPins + MeritOfAStrike : MeritOfAllPins * share;

    bool IsBeside(BowlingPin pin, Vector3 ball) => Vector3.Distance(pin.Transform.Position, ball) < Radius + Leeway;

    float FallenShare(Flight flight) => rack.pins.Count(pin => flight.LastPoseOf(pin) is var pose
        && (Vector3.Distance(pose.Position, pin.Transform.Position) > FallenDistance
            || Vector3.Angle(pose.Up, pin.Transform.Up) > FallenDegrees)) / (float)rack.pins.Length;
}
