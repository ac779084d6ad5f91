namespace Tumblecat.Dev.Bot.Planning;

/// <summary>The traps and enemies as they are at one moment. The preview lets the ball through them unharmed.</summary>
sealed class Hazards
{
    const float PassingRoom = 0.6f, RestingRoom = 0.9f;

    readonly List<(Collider Collider, Bounds Near, bool IsArmed)> dangers;

    public Hazards(bool heedsTraps) => dangers =
    [
        .. from collider in Route.LevelRoot.FindAllBelow<Collider>()
           where IsEnemy(collider.SceneObject) || IsTrap(collider.SceneObject)
           select (collider, collider.Bounds.Grown(RestingRoom), collider.Enabled && heedsTraps),
    ];

    public bool Kill(Vector3 ball, bool isAtRest)
    {
        foreach (var (collider, near, isArmed) in dangers)
        {
            if ((isArmed || isAtRest) && near.Contains(ball)
                && Vector3.Distance(collider.ClosestPoint(ball), ball) < (isAtRest ? RestingRoom : PassingRoom))
                return true;
        }
        return false;
    }

    static bool IsEnemy(SceneObject thing) => thing.Tag == ConstDefine.Tags.Enemy || thing.Find<EnemyCollision>() is not null;

    static bool IsTrap(SceneObject thing) =>
        thing.Components.Any(part => part is SharpSpine or SteelTrap or MovingRazor or TrapWallSpikeTrigger or Laser);
}
