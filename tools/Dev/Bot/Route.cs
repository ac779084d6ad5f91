using Tumblecat.Dev.Bot.Steps;

namespace Tumblecat.Dev.Bot;

/// <summary>
/// What the bot is told about a level; <c>Route07</c> belongs to the seventh. The bot finds its own way over unbroken
/// ground, so a route only names the goals, the switches and the leaps. In the two hunts the goals are left out, and before
/// each waypoint the bot takes every rooster or treasure that it can roll to.
/// </summary>
public class Route
{
    readonly List<Step> steps = [];

    internal static SceneObject LevelRoot => Level.physicsSimulation!.simulateSceneGo!;

    protected static LevelManager Level => LevelManager.Instance;
    protected static PlayerBall Ball => Level.BallInstance;
    protected static bool IsClassic => Level.CurPlayMode == EPlayMode.Classic;

    /// <summary>A level without a route of its own has its goals taken in order.</summary>
    public static Route Of(ELevel level) =>
        Discovery.All<Route>().FirstOrDefault(route => route.GetType().Name == $"{nameof(Route)}{(int)level:00}") ?? new Route();

    /// <summary>The steps for the level that is loaded, in the mode that it is played in.</summary>
    internal List<Step> Lay()
    {
        steps.Clear();
        Describe();
        return steps;
    }

    protected virtual void Describe() => Goals();

    /// <summary>The level's pieces of a kind are numbered from 0 in the order that they were built.</summary>
    protected static T Piece<T>(int index = 0) where T : Component => LevelRoot.FindAllBelow<T>(includeInactive: true)[index];

    /// <summary>The piece of a kind that is nearest to a place.</summary>
    protected static T Piece<T>(Place near) where T : Component => LevelRoot.FindAllBelow<T>(includeInactive: true)
        .MinBy(piece => Vector3.Distance(piece.Transform.Position, near.Position))!;

    protected static Place At(Place place) => place;

    protected static bool IsNear(Place one, Place other, float within = 0.5f) =>
        Vector3.Distance(one.Position, other.Position) < within;

    /// <summary>Meets all of the level's goals, in their order.</summary>
    protected void Goals() => Array.ForEach(Level.levelConditions, Goal);

    /// <summary>Meets one of the level's goals, counted from 0.</summary>
    protected void Goal(int index) => Goal(Level.levelConditions[index]);

    protected void Goal(ConditionChecker goal)
    {
        if (IsClassic)
            steps.AddRange(Targets.Of(goal));
    }

    /// <summary>Rolls or flies through a place.</summary>
    protected Waypoint Pass(Place place, float within = 1) => Add(new Waypoint(place, within));

    /// <summary>Rolls over a button until it is down.</summary>
    protected Waypoint Press(TriggerButton button) => Pass(button, within: 0.7f).Until(() => button.IsOn);

    /// <summary>Goes into something that takes the ball on from there, where the preview cannot follow.</summary>
    protected Waypoint Enter(Place place, float within = 0.8f) => Add(new Mouth(place, within));

    /// <summary>Comes to rest near a place.</summary>
    protected Waypoint Rest(Place place, float within = 1) => Add(new RestPoint(place, within));

    /// <summary>Runs into something that may be moving, again and again until that has had its effect.</summary>
    protected Waypoint Hit(Component target, Func<bool> until) => Add(new Quarry(target).Until(until));

    /// <summary>Knocks a loose body to a place.</summary>
    protected Waypoint Push(DynamicObject body, Place to, float within = 0.7f) => Add(new Shove(() => body, to, within));

    /// <summary>Knocks to a place whichever free crate is nearest to it at the time.</summary>
    protected Waypoint PushCrate(Place to, float within = 0.7f) => Add(new Shove(() => Loose("Crate", to), to, within));

    /// <summary>Bowls the bomb that is nearest to them, or to a given place, at crystals, as often as it takes.</summary>
    protected Waypoint Blast(Crystal crystal, float within = 3.5f, Place? from = null) =>
        Add(new Shove(() => Loose("Bomb", from ?? crystal), crystal, within).Until(() => crystal.Force > 0));

    /// <summary>Makes exactly this throw, whatever the preview says of it.</summary>
    protected GivenThrow Throw(Place toward, float strength, float up = 0) => Add(new GivenThrow(toward, strength, up));

    /// <summary>Lets the ball lie until something is so.</summary>
    protected void Wait(Func<bool> until, float patience = 60) =>
        Add(new Script("wait", game => game.Until(until, patience, "the route's condition")));

    /// <summary>Hands the mouse to a script, once, even before the first aim: to follow a tutorial or work a control.</summary>
    protected void HandOver(Action<Driver> script) => Add(new Script("script", script) { RunsOnce = true });

    static DynamicObject? Loose(string name, Place near) =>
        Stage.Active.Roots.SelectMany(root => root.FindAllBelow<DynamicObject>())
            .Where(body => body.SceneObject.Name == name && !body.IsKinematic)
            .MinBy(body => Vector3.Distance(body.Transform.Position, near.Position));

    T Add<T>(T step) where T : Step
    {
        steps.Add(step);
        return step;
    }
}
