using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Scenes;

/// <summary>A small flat level with a little of every play mode in it, on which to try the aim controls and the HUD.</summary>
public sealed class HudYard : LevelYard
{
    public static readonly Vector3 Start = new(0, 0, -4), Rack = new(0, 0, 3), Flag = new(5, 0, -4), Treasure = new(-3, 0, -1);

    const int Size = 17;

    public override string Name => "hud-yard";

    /// <summary>Goes there from the lobby, and waits until a throw can be aimed.</summary>
    /// <param name="change">Has a say before the level wakes.</param>
    public static void Enter(Driver game, EPlayMode mode = EPlayMode.Classic, Action<LevelBuilder>? change = null) =>
        game.PlayLevel((Action<LevelBuilder>)new HudYard().Describe + change, mode);

    /// <summary>Leaves the player one throw and no rollback.</summary>
    public static void Starve(LevelBuilder level) =>
        (level.Allowance.initThrowCount, level.Allowance.initRollbackCount) = (-4, -5);

    public override void Describe(LevelBuilder level)
    {
        var middle = level.Origin.Lawn(Size, Size).Middle.Clear(Size);
        level.Allowance.initThrowCount = 10;
        level.Start(At(Start)).Pave(10);
        var rack = level.Goal(At(Rack).Pins(At(Rack).Left(0.25f), At(Rack).Right(0.25f)));
        GoalSign.AddTo(rack.SceneObject, rack, Vector3.Up * 2);
        level.Goal(At(Flag).Flag());
        At(Treasure).Treasure();
        middle.Right(4).Ahead(5).Treasure();
        level.Manager.purgeTargets = [AddRooster(middle.Left(3).Ahead(2)), AddRooster(middle.Right(3).Ahead(1))];
        middle.Left(6).Ahead(5).Tree();
        middle.Right(7).Ahead(3).Tree();

        Spot At(Vector3 place) => middle.Right(place.X).Ahead(place.Z);
    }

    static HitableRooster AddRooster(Spot spot)
    {
        const float radius = 0.4f;
        var rooster = spot.Above(radius).Add("Rooster");
        rooster.AddChild(Rooster.Model()).Transform.LocalPosition = Vector3.Down * radius;
        rooster.Add(new Body());
        rooster.Add(new SphereCollider { Radius = radius });
        return rooster.Add(new HitableRooster { controlRotation = true });
    }
}
