using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>
/// What sets things in motion. Each is called on a spot from <see cref="Spot.Moving"/> and moves all that is built on it.
/// </summary>
public static class Drives
{
    /// <summary>Of a shuttle's trip, spent gathering speed.</summary>
    const float RunUpShare = 0.3f;

    static Curve Gently => Curve.Eased(Ease.InOutSine);

    extension(Spot part)
    {
        /// <summary>Glides to a spot on <see cref="Mover.DoMove"/>, and stays there however often it is asked again.</summary>
        public Mover Slides(Spot to, float seconds = 1.5f)
        {
            var mover =
                part.Carrier.Add(new Mover { localAdd = false, localPos = part.InMount(to), curve = Gently, duration = seconds });
            part.Hums(mover.OnStart, mover.OnFinish, Sfx.BlockOpen);
            return mover;
        }

        /// <summary>Swings round on <see cref="Rotator.DoRotate"/>, by up to half a turn about one of its own axes.</summary>
        /// <param name="axis">By default its up, so that it turns to the right.</param>
        public Rotator Turns(float degrees, float seconds = 1.5f, Vector3? axis = null)
        {
            var end = part.Carrier.Transform.LocalRotation * Quaternion.About(axis ?? Vector3.Up, degrees);
            var rotator = part.Carrier.Add(new Rotator { rotateAngle = end.Euler, curve = Gently, duration = seconds });
            part.Hums(rotator.OnStart, rotator.OnFinish, Sfx.DoorOpen);
            return rotator;
        }

        /// <summary>Goes round for ever about one of its own axes, by default its up.</summary>
        public SelfRotate Spins(float degreesASecond = 15, Vector3? axis = null, bool running = true) =>
            part.Carrier.Add(new SelfRotate { rotateSpeed = (axis ?? Vector3.Up) * degreesASecond, initActive = running });

        /// <summary>Travels in a curve through some spots on <see cref="PathMover.DoMove"/>, without turning.</summary>
        public PathMover Follows(Spot[] route, float speed = 3)
        {
            Vector3[] points = [.. route.Select(spot => spot.Position)];
            return part.Carrier.Add(new PathMover
            {
                pathPos = points,
                pathType = PathShape.CatmullRom,
                duration = new Polyline([part.Carrier.Transform.Position, .. points]).Length / speed,
                moveSound = Sfx.PlatformLoop,
                stopSound = Sfx.MechanismStop,
            });
        }

        /// <summary>Goes to a spot and back for ever, and waits at each end for long enough to aim and throw.</summary>
        public MovingPlatform Shuttles(Spot to, float seconds = 3, float stay = 4, bool running = true) =>
            part.Carrier.Add(new MovingPlatform
            {
                localDestination = part.Carrier.Transform.Pose.ToLocal(to.Position),
                moveDuration = seconds,
                accelerateTime = MathF.Round(seconds * RunUpShare, 1),
                stayDuration = stay,
                initActive = running,
                movingSound = Sfx.PlatformLoop,
                stopSound = Sfx.MechanismStop,
            });

        /// <summary>Turns to any angles it is given, counted from how it was built. No rollback turns it back.</summary>
        public RotateToAngle Swivels(float degreesASecond = 60)
        {
            var carrier = part.Carrier.Transform;
            var mount = carrier.Parent!.SceneObject.AddChild("Mount", carrier.LocalPosition, carrier.LocalRotation);
            carrier.SetParent(mount.Transform);
            return part.Carrier.Add(new RotateToAngle
            {
                rotateSpeed = degreesASecond,
                updateMethod = UpdateMethod.PhysicsStep,
                rotateSound = Sfx.RotateLoop,
            });
        }

        /// <summary>Drifts about at random, up to so far to either side along the world's axes.</summary>
        public WiggleMove Wanders(Vector3 range, float speed = 0.5f) => part.Carrier.Add(new WiggleMove
        {
            moveRange = range,
            speed = speed,
            curve = Gently,
            updateMethod = WiggleMove.EUpdateMethod.PhysicsStep,
        });

        /// <summary>Is there or not, with its colliders and its gravity, as <see cref="Activator"/> is told.</summary>
        public Activator Switches(bool on = true)
        {
            part.Carrier.SetActive(on);
            return part.Level.Origin.Add("Switch").Add(new Activator { target = part.Carrier });
        }

        SceneObject Carrier => part.Parent.Find<Body>() is { IsKinematic: true }
            ? part.Parent
            : throw new InvalidOperationException("Only a spot from Moving() can be driven.");

        Vector3 InMount(Spot spot) => part.Carrier.Transform.Parent!.ToLocalPoint(spot.Position);

        void Hums(WiredEvent start, WiredEvent finish, string sound)
        {
            var speaker = part.Carrier.Add<PlaySoundComponent>();
            start.Add(speaker.PlaySound, sound);
            finish.Add(speaker.PlaySound, Sfx.MechanismStop);
        }
    }
}
