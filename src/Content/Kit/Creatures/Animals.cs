using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Roosters and pigs. They walk on any ground, in a straight line from one spot to the next.</summary>
public static class Animals
{
    /// <summary>Of the ball that stands in for an animal's body, and so the height of its middle.</summary>
    internal const float Radius = 0.5f;

    /// <summary>In units a second squared.</summary>
    internal const float Acceleration = 8;

    const float RoosterMass = 1, PigMass = 40;

    /// <summary>In units a second.</summary>
    const float RoosterSpeed = 1.1f, PigSpeed = 0.9f;

    const float PauseSeconds = 1.2f;

    static readonly PhysicMaterial Slippery = new() { Friction = 0, FrictionCombine = Combine.Minimum, Bounciness = 0.6f };
    static readonly PhysicMaterial Bouncy = new() { Friction = 0.8f, Bounciness = 0.5f };

    /// <summary>Makes roosters the quarry of the purge. They are away in the other modes.</summary>
    public static void Purge(this LevelBuilder level, params HitableRooster[] roosters) =>
        level.Manager.purgeTargets = [.. level.Manager.purgeTargets, .. roosters];

    extension(Spot spot)
    {
        /// <summary>It stands here, or paces from here along the other spots and back.</summary>
        public HitableRooster Rooster(params Spot[] route) => spot.Pace(spot.Hatch(), route);

        /// <summary>It keeps within the radius, or less where the ground ends or something is in the way.</summary>
        public HitableRooster WanderingRooster(float radius = 2) => spot.Roam(spot.Hatch(), radius);

        /// <summary>A heavy bumper on legs. It stands here, or paces from here along the other spots and back.</summary>
        public EnemyPig Pig(params Spot[] route) => spot.Pace(spot.Farrow(), route);

        public EnemyPig WanderingPig(float radius = 2) => spot.Roam(spot.Farrow(), radius);

        /// <summary>A rooster with nowhere to go yet.</summary>
        internal HitableRooster Hatch() => spot.Animal(Models.Rooster.Model(), RoosterMass, new HitableRooster
        {
            maxSpeed = RoosterSpeed,
            movingMat = Slippery,
            hitRollMat = Bouncy,
            bawkInterval = new Vector2(6, 14),
            bawkSound = Sfx.RoosterBawk,
            hurtSound = Sfx.RoosterHurt,
            dieSound = Sfx.RoosterDie,
            hitParticlePrefab = Particles.Feathers,
            dieParticlePrefab = Particles.Puff,
            enterWaterParticlePrefab = Particles.Splash,
        });

        /// <summary>It is heavy enough to shove the ball along, so it steps round what is right before its nose.</summary>
        EnemyPig Farrow() => spot.Animal(Models.Pig.Model(), PigMass, new EnemyPig
        {
            maxSpeed = PigSpeed,
            avoidence = true,
            probeMask = ConstDefine.Layers.Ground | ConstDefine.Layers.Ramp,
            avoidenceCheckInterval = 0.1f,
            avoidCheckRadius = Radius * 0.9f,
            avoidCheckDistance = 0.45f,
            bawkSound = Sfx.PigOink,
            bawkIntervalRange = new Vector2(5, 12),
        });

        T Animal<T>(SceneObject model, float mass, T animal) where T : PatrolMoveObject
        {
            var body = LooseBodies.Make(model.Name, new Body { Mass = mass, AngularDrag = 5 }, animal);
            spot.Clear().Above(Radius).AddLoose(body);
            body.AddChild(model).Transform.LocalPosition = Vector3.Down * Radius;
            body.Add(new SphereCollider { Radius = Radius, Material = Slippery });
            (animal.controlRotation, animal.controlRotationAcceModifier) = (true, 1);
            (animal.maxAcceleration, animal.rotationSpeed, animal.upAlignSpeed) = (Acceleration, 540, 360);
            (animal.stopDistance, animal.stayDuration, animal.maxGroundAngle) = (0.3f, PauseSeconds, 40);
            (animal.buoyancy, animal.waterDrag) = (2.2f, 4);
            return animal;
        }

        /// <summary>Even one that stands has a path, of one point, so that it finds its way back when it is nudged.</summary>
        T Pace<T>(T animal, Spot[] route) where T : PatrolMoveObject
        {
            // It rights itself only while it walks, so on ground that may turn over it potters about instead.
            if (route.Length == 0 && spot.Gravity?.rigidbody is not null)
                return spot.Roam(animal, radius: 1).Paced(animal.maxSpeed / 2);
            (animal.path, animal.pathMode) = (spot.Path(route), EPathMode.PingPong);
            return animal;
        }

        T Roam<T>(T animal, float radius) where T : PatrolMoveObject
        {
            spot.Clear(radius + 2 * Radius);
            (animal.wander, animal.wanderRadius, animal.projectDistanceCheck) = (true, radius, true);
            animal.SceneObject.Add<Pasture>();
            return animal;
        }
    }
}
