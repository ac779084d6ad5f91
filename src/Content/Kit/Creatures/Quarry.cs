using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What has to be hit, and the goals that count the hits. No rollback brings any of it back.</summary>
public static class Quarry
{
    const float LightTargetMass = 0.3f, HeavyTargetMass = 1.4f;

    /// <summary>In units a second.</summary>
    const float ParadeSpeed = 1.4f, DashSpeed = 3;

    static Mesh TargetHull => field ??= MeshBuilder.Make(m => m.Cylinder(FarmModels.TargetRadius, FarmModels.TargetHeight, 8));

    extension(Spot spot)
    {
        /// <summary>A bull's-eye of straw.</summary>
        /// <param name="bursts">At the ball's touch. If not, it has to go into water, over an edge or up in a blast.</param>
        public HitableStaticObject Target(bool bursts = true)
        {
            var target = new HitableStaticObject { fractureable = true, noGravityTimeSetHit = 0.6f, hitSound = Sfx.CrateHit };
            var mass = bursts ? LightTargetMass : HeavyTargetMass;
            var body = new Body { Mass = mass, AngularDrag = 3, CenterOfMass = Vector3.Up * 0.3f };
            var straw = spot.Clear().AddLoose(LooseBodies.Make("Target", body, target));
            straw.Add(new MeshRenderer { Mesh = FarmModels.Target });
            straw.Add(new HullCollider { Mesh = TargetHull, Material = new PhysicMaterial { Friction = 0.3f } });
            if (bursts)
                straw.Add<TriggerListener>().CollisionEnterEvent.Add(target.Die);
            spot.SeeOff(straw, Particles.Confetti, Sfx.TargetHit);
            return target;
        }

        /// <summary>A goal that is met when all these targets are gone. Their count hangs over the spot.</summary>
        public HitTargetChecker TargetGoal(params HitableStaticObject[] targets) =>
            spot.Hunt(targets, new HitTargetChecker { hitTargets = [.. targets] });

        /// <summary>A goal that is met when all these roosters have been bowled over. Their count hangs over the spot.</summary>
        public HitTargetChecker RoosterGoal(params HitableRooster[] roosters)
        {
            foreach (var rooster in roosters)
                rooster.purgeTarget = true;
            return spot.Hunt(roosters, new HitTargetChecker { hitMoveableTargets = [.. roosters] });
        }

        /// <summary>A hen house that sends roosters out, at a dash to the first spot and at a walk along the rest.</summary>
        /// <param name="interval">The seconds from one rooster to the next.</param>
        /// <param name="route">They vanish at its end, so let it end in a <see cref="Coop"/>.</param>
        public ChickenPathControl RoosterRun(Spot[] route, float interval = 3, bool running = true)
        {
            spot.Facing(route[0]).Coop();
            var length = route.Prepend(spot).Zip(route, (from, to) => Vector3.Distance(from.Position, to.Position)).Sum();
            var mostUnderWay = (int)(length / ParadeSpeed / interval) + 2;
            var flock = Enumerable.Range(0, mostUnderWay).Select(_ => spot.Hatch().Paced(ParadeSpeed));
            var gate = spot.Facing(route[0]).Above(Animals.Radius).Add("Rooster run");
            return gate.Add(new ChickenPathControl
            {
                roosters = [.. flock],
                spawnTrans = gate.Transform,
                spawnInterval = interval,
                path = spot.Path(route),
                moveSpeed = ParadeSpeed,
                moveAcceleration = Animals.Acceleration,
                flySpeed = DashSpeed,
                flyAcceleration = 2 * Animals.Acceleration,
                initActive = running,
            });
        }

        /// <summary>A hen house with its doorway ahead. Roosters walk through its walls, and so does the ball.</summary>
        public SceneObject Coop()
        {
            var coop = spot.Clear(1.8f).Add("Coop");
            coop.Add(new MeshRenderer { Mesh = FarmModels.Coop });
            return coop;
        }

        /// <summary>The quarry goes under the goal, to be switched off with it in the later modes.</summary>
        HitTargetChecker Hunt(IEnumerable<Component> quarry, HitTargetChecker goal)
        {
            spot.Under(spot.Level.Root).Counted("Target goal", goal);
            foreach (var target in quarry)
                target.Transform.SetParent(goal.Transform);
            return goal;
        }
    }
}
