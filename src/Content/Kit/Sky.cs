/*
 * Gives a scene its atmosphere, two lights and two cloud layers, from a theme and the level's
 * bounds. AddTo makes one set of cloud templates, and both layers in AddClouds share it.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>The air, light and clouds round a level.</summary>
public static class Sky
{
    public const string SunName = "Sun", UnderlightName = "Underlight";
    public const float UnderlightIntensity = 0.78f;

    /// <summary>From the level's rim to the clouds that circle it: further out than the camera usually goes.</summary>
    const float FarCloudGap = 48;

    const float LowCloudDrop = 16, LowCloudSpread = 26;

    public static void AddTo(Scene scene, Theme theme, Bounds level)
    {
        scene.Atmosphere = theme.Atmosphere;
        scene.Add(SunName, rotation: Quaternion.FromEuler(52, -32, 0)).Add(new Light { Color = theme.Sunlight });
        // Its yaw is the sun's plus 180 (-32 + 180 = 148) and its pitch has the opposite sign, so
        // it lights faces turned from the sun.
        scene.Add(UnderlightName, rotation: Quaternion.FromEuler(-42, 148, 0))
            .Add(new Light { Color = theme.Sunlight, Intensity = UnderlightIntensity, CastsShadows = false });
        AddClouds(scene, [.. Clouds.Shapes.Select((_, shape) => Clouds.Make(shape, theme))], level);
    }

    static void AddClouds(Scene scene, SceneObject[] templates, Bounds level)
    {
        // The half diagonal reaches the level's corners, so the sphere clears even those by the
        // gap: half sizes of 6, 3 and 6 give 9 + 48 = 57.
        scene.Add("Far clouds", level.Center).Add(new SphereCloudSystem
        {
            cloudPrefabs = templates,
            sphereRadius = level.HalfSize.Length() + FarCloudGap,
            min = 14,
            max = 14,
            rotateSpeedRange = new Vector2(0.2f, 0.5f),
            scaleRange = new Vector2(2, 3.2f),
        });
        // Hung from the level's lowest point, not its centre, so a tall level doesn't sink into
        // them. Half sizes of 6 give 32 along X and 58 along Z.
        scene.Add("Low clouds", level.Center with { Y = level.Min.Y - LowCloudDrop }).Add(new BoxCloudSystem
        {
            cloudPrefabs = templates,
            boxSize = new Vector3(level.HalfSize.X + LowCloudSpread, 5, level.HalfSize.Z + 2 * LowCloudSpread),
            min = 10,
            max = 10,
            moveSpeedRange = new Vector2(0.2f, 0.5f),
            scaleRange = new Vector2(1.2f, 2),
        });
    }
}
