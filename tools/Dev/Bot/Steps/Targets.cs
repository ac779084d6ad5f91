/*
 * Builds waypoints that are finished when the level's own state says so, mostly through conditions
 * handed to Until, not when the ball has merely been there. OfHunt leaves out what is already done
 * at the time of the call, while Of picks waypoints by the type of the goal and calls itself for
 * the parts of a compound one.
 */
namespace Tumblecat.Dev.Bot.Steps;

/// <summary>Turns what a level asks of the player into waypoints.</summary>
static class Targets
{
    const float FlagReach = 0.9f, AreaReach = 1, TreasureReach = 0.85f;

    /// <summary>The roosters or the treasures that are still to be had.</summary>
    public static List<Waypoint> OfHunt(LevelManager level) => level.CurPlayMode switch
    {
        EPlayMode.Purge => [.. level.purgeTargets.Where(rooster => rooster.IsAlive()).Select(Prey).Where(prey => !prey.IsDone)],
        EPlayMode.TreasureHunt => [.. level.treasurePos.Select(Treasure).Where(treasure => !treasure.IsDone)],
        _ => [],
    };

    public static IEnumerable<Waypoint> Of(ConditionChecker goal) => Of(goal, () => goal.IsConditionAchieved);

    /// <summary>
    /// Passing isMet down lets an achieved compound goal finish the parts that use it, even those
    /// not met themselves.
    /// </summary>
    static IEnumerable<Waypoint> Of(ConditionChecker goal, Func<bool> isMet) => goal switch
    {
        BowlingPinGroup rack => [new Rack(rack)],
        DestinationFlag flag => [new Waypoint(flag, FlagReach) { Padlock = flag.lockGo }.Until(isMet)],
        ConditionProgressChecker all => all.conditions.SelectMany(part => Of(part, () => part.IsConditionAchieved || isMet())),
        HitTargetChecker hits => hits.hitTargets.Concat<Component?>(hits.hitMoveableTargets).OfType<Component>()
            .Select(target => new Quarry(target).Until(() => IsDown(target) || isMet())),
        _ => [new Waypoint(goal, AreaReach).Until(isMet)],
    };

    static bool IsDown(Component target) => !target.IsAlive() || target is IHitableTarget { IsHit: true };

    static Waypoint Prey(HitableRooster rooster) => new Quarry(rooster).Until(() => IsDown(rooster));

    /// <summary>
    /// The index is taken before finished treasures are filtered out, so each name stays the same
    /// as others are found.
    /// </summary>
    static Waypoint Treasure(Transform place, int index) =>
        new Waypoint(new Place($"Treasure {index}", () => place.Pose), TreasureReach)
            .Until(() => place.SceneObject.FindBelow<HiddenTreasure>(includeInactive: true)!.treasureGo.IsSwitchedOn);
}
