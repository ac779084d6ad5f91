using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Pieces that change how a piece of ground pulls.</summary>
public static class GravityWorks
{
    const float ChangeSeconds = 0.5f, RightingSeconds = 1.2f;

    /// <summary>A slant that the ball can still rest on would hardly show in the trees.</summary>
    const float LeanExaggeration = 2;

    /// <summary>A moored balloon this small keeps its top below the goals at the top of the screen, seen from the start.</summary>
    const float MooredBalloonScale = 0.75f;

    static Mesh MooredBalloon => field ??= MeshBuilder.Make(m => m.Scale(MooredBalloonScale).Append(Charms.Balloon));

    extension(Spot spot)
    {
        /// <summary>
        /// A ring to roll through that sets the pull of some ground, by default its own, to a share of the usual.
        /// </summary>
        public WiredEvent GravityCharm(float share, params Ground[] grounds)
        {
            grounds = grounds is [] ? [spot.OwnGround] : grounds;
            var charm = spot.Clear(Charms.Radius + 0.3f).Add("Gravity charm");
            charm.Add(new MeshRenderer { Mesh = Charms.Ring(lightens: share < 1), CastsShadow = false });
            var sign = charm.AddPart("Sign", Charms.Sign(lightens: share < 1), Vector3.Up * 1.7f).SceneObject;
            sign.Add(new Floater { amplitude = 0.12f });
            sign.Add(new SelfRotate { rotateSpeed = Vector3.Up * 60 });
            var stones = charm.AddPart("Stones", Charms.Stones(spot.Theme)).SceneObject;
            stones.Add(new GravityGauge { Source = grounds[0].Gravity });
            stones.Add(new SelfRotate { rotateSpeed = Vector3.Up * -20 });

            var entered = spot.Trigger(Charms.Radius * 1.4f, Charms.Radius * 1.4f, once: false).TriggerEnterEvent;
            foreach (var ground in grounds)
                entered.Add(ground.Strength().DoModifyGravity, share * Ground.Pull);
            entered.Add(spot.Sound(Sfx.GravityShift).PlaySound);
            return entered;
        }

        /// <summary>
        /// Slants the pull of the flat ground here toward where the spot faces, until the returned relay is called. The
        /// ground's trees lean with it, and so does a balloon that is moored at the spot.
        /// </summary>
        /// <param name="degrees">By twenty, the ball no longer comes to rest by itself.</param>
        public CorvexEventDispatcher SlantedPull(float degrees = 10)
        {
            var ground = spot.OwnGround;
            var plane = ground.Gravity as PlaneGravity ?? throw new InvalidOperationException("Only flat ground can pull askew.");
            var site = spot.Clear().Under(spot.Add("Slanted pull"));
            site.Parent.AddPart("Balloon", MooredBalloon);
            var group = new GroupObjectRotateAngle.GroupObject
            {
                groupParent = site.Parent.Transform,
                upInitTrans = site.Tilt(degrees * LeanExaggeration).Add("Slanted up").Transform,
                upRotateTrans = site.Add("True up").Transform,
            };
            plane.worldGravityDirection = -site.Tilt(degrees).Up;
            spot.Level.Finally(() => group.extraTrans = MirroredPlants(ground));

            var plants =
                site.Parent.Add(new GroupObjectRotateAngle { groupObjects = [group], restoreDuration = RightingSeconds });
            var relay = spot.Relay();
            relay.eventDispatch.Add(plane.ClearWorldGravityDirection);
            relay.eventDispatch.Add(plants.RestoreAngle);
            relay.eventDispatch.Add(spot.Sound(Sfx.GravityShift).PlaySound);
            return relay;
        }

        Ground OwnGround => spot.Ground ?? throw new InvalidOperationException("This piece has to stand on ground.");
    }

    /// <summary>
    /// What changes a ground's pull. There is only ever one, or a rollback could end on the later of two records.
    /// </summary>
    public static GravityModifier Strength(this Ground ground) =>
        ground.SceneObject.Find<GravityModifier>()
        ?? ground.SceneObject.Add(new GravityModifier { gravitySource = ground.Gravity, duration = ChangeSeconds });

    static Transform[] MirroredPlants(Ground ground) =>
    [
        .. ground.SceneObject.Transform.Children.Where(child => child.SceneObject.Tag == ConstDefine.Tags.Obscure)
            .Select(plant => plant.SceneObject.Add<PhysicsSceneSyncObject>().Transform),
    ];
}
