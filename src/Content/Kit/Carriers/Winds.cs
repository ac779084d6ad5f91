using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Fans, and columns of air in which gravity points another way.</summary>
public static class Winds
{
    /// <summary>How far the wind effect blows at its own size.</summary>
    const float StreakReach = 5;

    const float IntakeSpeed = 2;

    extension(Spot spot)
    {
        /// <summary>Stands on the spot and blows ahead, along the ground.</summary>
        /// <param name="push">In units a second squared. Above the default it sweeps away a ball that is being aimed.</param>
        public WindField Fan(float reach = 8, float radius = 1.5f, float push = Pads.SteadyPush)
        {
            var stand = spot.Clear(radius + 0.3f).Add("Fan stand");
            var hub = radius * 0.75f;
            stand.Add(new MeshRenderer { Mesh = WindModels.Stand(hub) });
            stand.Add(new BoxCollider { Size = new Vector3(2 * hub, 2 * hub, 0.5f), Center = Vector3.Up * hub });
            return spot.Above(hub).Tilt(-90).Blower(WindModels.Housing(hub), hub, reach, radius, push);
        }

        /// <summary>A fan in the ground that lifts what rolls or flies over it.</summary>
        /// <param name="lift">In units a second squared, against gravity's <see cref="Ground.Pull"/>.</param>
        public WindField Updraft(float height = 5, float radius = 1.5f, float lift = 40)
        {
            var wind = spot.Clear(radius + 0.3f).Blower(WindModels.Grate(radius), radius, height, radius, lift);
            wind.sectorTrans!.LocalScale = new Vector3(1, 0.15f, 1);
            wind.sectorTrans.LocalPosition = Vector3.Up * 0.05f;
            return wind;
        }

        /// <summary>A column in which things fall along the spot's up: away from the ground, unless the spot is tilted.</summary>
        public LineArea GravityBeam(float length, float width = 3, bool on = true)
        {
            var beam = spot.Clear(width * 0.75f).Volume("Gravity beam", width - 0.6f, length, width - 0.6f);
            spot.Add("Gravity beam's foot").Add(new MeshRenderer { Mesh = WindModels.BeamFoot(width / 2) });
            WindModels.AddBeam(beam, length, width / 2);
            beam.Add<PhysicsSceneSyncObject>();

            // Without this a hard throw would cross the beam before it had begun to fall.
            var intake = spot.Under(beam).Above(BallKit.Radius).Tilt(90).Add("Intake");
            intake.Add(new SphereCollider { IsTrigger = true, Radius = width / 2 - BallKit.Radius });
            intake.Add(new BoostArea { velocity = IntakeSpeed, boostSound = Sfx.GravityShift });
            return beam.Add(new LineArea { gravity = Ground.Pull, initActive = on });
        }

        WindField Blower(Mesh frame, float frameRadius, float reach, float radius, float push)
        {
            var fan = spot.Volume("Fan", 2 * radius, reach, 2 * radius);
            fan.Add(new MeshRenderer { Mesh = frame });
            var blades = fan.AddPart("Blades", WindModels.Blades(frameRadius * 0.85f));
            blades.CastsShadow = false;
            var wind = fan.Add(new WindField
            {
                radius = radius,
                height = reach,
                applyForce = push,
                forceMode = ForceMode.Acceleration,
                sectorTrans = blades.Transform,
                sectorRotateSpeed = 540,
                accelerateSpeed = 400,
            });

            var gust = fan.AddChild(Particles.Wind.Copy());
            var streaks = gust.Get<ParticleSystem>();
            (streaks.Radius, streaks.Speed) = (radius * 0.8f, streaks.Speed * (reach / StreakReach));
            gust.Add(new EventSound { EnableSound = Sfx.WindLoop });
            gust.ShownWhile(() => wind.IsBlowing);
            return wind;
        }
    }
}
