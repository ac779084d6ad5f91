using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Round stones that lie loose, and roll wherever the pull of the ground leads them.</summary>
public static class Boulders
{
    /// <summary>Heavy enough for the ball to nudge rather than to scatter it.</summary>
    const float Mass = 24;

    extension(Spot spot)
    {
        /// <summary>A faceted stone ball that rumbles for as long as it rolls. A rollback puts it back.</summary>
        public CommonDynamicObject Boulder(float radius = 0.6f)
        {
            var stone = LooseBodies.Make("Boulder", new Body { Mass = Mass, AngularDrag = 0.3f }, new CommonDynamicObject
            {
                hitSound = Sfx.StoneHit,
            });
            stone.Add(new MeshRenderer { Mesh = MeshBuilder.Make(m => m.Paint(spot.Theme.Rock).Sphere(radius, 10)) });
            stone.Add(new SphereCollider { Radius = radius });
            stone.Add<DynamaticObjectPosRotRecorder>();
            stone.Add(new MovingSoundControl { movingSound = Sfx.RollLoop });
            return spot.Clear(radius + 0.3f).Above(radius).AddLoose(stone).Get<CommonDynamicObject>();
        }
    }
}
