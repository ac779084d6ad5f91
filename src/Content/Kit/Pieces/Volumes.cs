namespace Tumblecat.Content.Kit;

/// <summary>Unseen rooms that notice the ball.</summary>
public static class Volumes
{
    extension(Spot spot)
    {
        /// <summary>An object with a box of a trigger that stands on the spot.</summary>
        public SceneObject Volume(string name, float width, float height, float length)
        {
            var (volume, size) = (spot.Add(name), new Vector3(width, height, length));
            volume.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * height / 2 });
            return volume;
        }

        /// <summary>
        /// A ball that rolls in here swings the camera round until it looks, give or
        /// take, the way the spot faces.
        /// </summary>
        public AreaCameraViewAngle ViewArea(float width, float length, float leeway = 35) =>
            spot.Volume("View area", width, 2, length)
                .Add(new AreaCameraViewAngle { angleOffset = MathUtil.Clamp0360(90 - leeway), areaAngle = 2 * leeway });
    }
}
