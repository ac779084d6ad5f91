using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What sends the ball through the air, and what catches it.</summary>
public static class Launchers
{
    /// <summary>Small, so that the ball leaves from near the middle, which is what the flight is worked out for.</summary>
    const float PadTriggerRadius = 0.35f;

    const float CatchRadius = 1.1f;

    /// <summary>How far apart the beads are that show a flight, in physics steps.</summary>
    const int StepsPerBead = 6;

    extension(Spot spot)
    {
        /// <summary>Bounces the ball down onto another spot, anywhere in the level and under any gravity.</summary>
        /// <param name="seconds">For a flight that is higher or flatter than the gentlest one.</param>
        public BounceCircle BouncePad(Spot to, float? seconds = null)
        {
            var pad = spot.BouncePad(speed: 0);
            spot.Above(BallKit.Radius).Plan(to, seconds, launch =>
                (pad.Transform.Rotation, pad.bounceSpeed) = (Quaternion.FromTo(Vector3.Up, launch), launch.Length()));
            return pad;
        }

        /// <param name="lean">In degrees, from straight up toward ahead.</param>
        public BounceCircle BouncePad(float speed, float lean = 0)
        {
            var frame = spot.Clear(LauncherModels.PadRadius + 0.5f).Add("Bounce pad");
            frame.Add(new MeshRenderer { Mesh = LauncherModels.PadFrame });
            var top = frame.AddPart("Top", LauncherModels.PadTop).SceneObject;
            var trigger = frame.AddChild("Bounce", Vector3.Up * BallKit.Radius, Quaternion.About(Vector3.Right, lean));
            trigger.Add(new SphereCollider { IsTrigger = true, Radius = PadTriggerRadius });
            var pad = trigger.Add(new BounceCircle
            {
                bounceSpeed = speed,
                bounceTrans = top.Transform,
                bounceDistance = 0,
                jumpPower = 0.5f,
                bounceDuration = 0.3f,
                bounceSound = Sfx.Bounce,
            });
            top.AddPart("Ready", LauncherModels.PadTarget).SceneObject.ShownWhile(() => pad.IsReady);
            return pad;
        }

        /// <summary>Takes all the speed off a ball that lands on it or rolls onto it.</summary>
        public BoostArea Cushion(float width = 3, float length = 3)
        {
            var cushion = spot.Clear(MathF.Max(width, length) / 2).Add("Cushion");
            cushion.Add(new MeshRenderer { Mesh = LauncherModels.Cushion(width, length) });
            var inner = new Vector3(width - 2 * BallKit.Radius, 0.3f, length - 2 * BallKit.Radius);
            cushion.Add(new BoxCollider { IsTrigger = true, Size = inner, Center = Vector3.Up * inner.Y / 2 });
            return cushion.Add(new BoostArea { velocity = 0, boostSound = Sfx.CrateHit });
        }

        /// <summary>Swallows what rolls or falls into it, and a second later fires it down onto another spot.</summary>
        /// <param name="seconds">For a flight that is higher or flatter than the gentlest one.</param>
        public Projector Cannon(Spot to, float? seconds = null)
        {
            var (mount, barrel) = spot.Facing(to).Gun("Cannon", Palette.Ink);
            var cannon = mount.Add(new Projector { shootTrans = barrel });
            spot.Above(LauncherModels.MuzzleHeight).Plan(to, seconds, launch =>
                (barrel.Rotation, cannon.projectSpeed) = (Quaternion.Facing(launch, spot.Up), launch.Length()));
            return cannon;
        }

        /// <summary>Catches the ball and ends the throw. The player aims the next one from it, with the angle slider.</summary>
        public ManualProjector AimedCannon(float speed = 18, float steepest = 60)
        {
            var (mount, barrel) = spot.Gun("Aimed cannon", Palette.Teal);
            return mount.Add(new ManualProjector { shootTrans = barrel, maxShootSpeed = speed, maxUpAngle = steepest });
        }

        (SceneObject Mount, Transform Barrel) Gun(string name, Color paint)
        {
            var mount = spot.Clear(2).Add(name);
            var middle = Vector3.Up * LauncherModels.MuzzleHeight;
            mount.Add(new MeshRenderer { Mesh = LauncherModels.Mount });
            mount.Add(new SphereCollider { IsTrigger = true, Radius = CatchRadius, Center = middle });
            var barrel = mount.AddChild("Barrel", middle);
            var tube = barrel.AddPart("Tube", LauncherModels.Barrel(paint)).SceneObject;
            var recoil = tube.Add(new ClipPlayer(LauncherModels.Recoil) { PlaysAutomatically = false });
            mount.Add(new CannonReport { recoil = recoil, muzzle = barrel.Transform });
            return (mount, barrel.Transform);
        }

        /// <summary>Works out the flight from here once the level is finished, and marks its way with beads.</summary>
        void Plan(Spot to, float? seconds, Action<Vector3> aim)
        {
            to.Clear(2);
            spot.Level.Finally(() =>
            {
                var flight = Flight.Between(spot, to, seconds);
                aim(flight.Launch);
                var beads = flight.Way.Where((_, step) => step % StepsPerBead == 0).Skip(1).Select(spot.World.ToLocal);
                spot.Add("Flight").Add(new MeshRenderer { Mesh = LauncherModels.Beads(beads), CastsShadow = false });
            });
        }
    }
}
