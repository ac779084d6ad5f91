using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The player's ball as every level has it, and how it handles.</summary>
public static class BallKit
{
    public const float Radius = Cat.Radius;
    public const float Mass = 7;

    /// <summary>On level ground the first cat's full throw rolls about 20 units and rests after two and a half seconds.</summary>
    public static BallConfiguration Configuration { get; } = new()
    {
        // The game brakes and rolls the ball itself, so the physics must not.
        physicMaterial = new PhysicMaterial { Friction = 0, FrictionCombine = Combine.Minimum, Bounciness = 0.6f },
        maxUpAngle = 45,
        rotateMaxAngle = 10,
        initDeaccelration = 4,
        maxDeacceleration = 10,
        deaccelerationSpeed = 2,
        airDrag = 0.1f,
        waterDrag = 3,
        buoyancy = 0.8f,
        indicatorDragRange = 2.2f,
        throwSound = Sfx.Throw,
        rollSound = Sfx.RollLoop,
        hitSound = Sfx.BallHit,
        hitHeavySound = Sfx.BallHitHeavy,
        enterWater = Sfx.Splash,
        fractureSound = Sfx.Shatter,
    };

    /// <summary>The cat drops in from above, squashes and springs back.</summary>
    static Clip FlyIn => field ??= new Clip("BallFlyIn", 0.75f)
        .Move(PlayerBall.ModelName, Vector3.Up, (0, 4), (0.35f, 0, Ease.InQuad), (0.42f, -0.12f), (0.58f, 0.2f), (0.75f, 0))
        .Stretch(
            PlayerBall.ModelName,
            (0, Vector3.Zero),
            (0.2f, new Vector3(0.85f, 1.2f, 0.85f)),
            (0.35f, Vector3.One),
            (0.42f, new Vector3(1.2f, 0.75f, 1.2f)),
            (0.58f, new Vector3(0.94f, 1.08f, 0.94f)),
            (0.75f, Vector3.One));

    /// <summary>A ball without a cat in it: <see cref="PlayerBall.Initialize"/> adds the chosen one.</summary>
    public static BowlingBall Make(GravitySource? startsOn = null)
    {
        var ball = new SceneObject("Ball") { Tag = ConstDefine.Tags.Player };
        ball.Add(new Body { Mass = Mass, FreezesRotation = true });
        ball.Add(new SphereCollider { Radius = Radius });
        ball.Add(new ClipPlayer(FlyIn));
        return ball.Add(new BowlingBall
        {
            ballConfiguration = Configuration,
            initGravitySource = startsOn,
            upAlignSpeed = 240,
            stickToGround = true,
            probeMask = ConstDefine.Layers.Ground | ConstDefine.Layers.Ramp,
            waterMask = ConstDefine.Layers.Water,
            fractureForce = 2.5f,
            rollbackSound = Sfx.Rollback,
            bigDustParticlePrefab = Particles.BigDust,
            smallDustParticlePrefab = Particles.SmallDust,
            footstepParticlePrefab = Particles.Footsteps,
            enterWaterParticlePrefab = Particles.Splash,
            fractureParticlePrefab = Particles.Shatter,
        });
    }
}
