using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>What changes how a level looks, and nothing about how it plays.</summary>
public static class Spectacle
{
    const int StoneShapes = 4;

    /// <summary>Has the shadows pass from the sun to the light below while the ball is on an underside, and back.</summary>
    public static void ShadowHandover(this LevelBuilder level) => level.Finally(() =>
    {
        var (sun, underlight) = (level.LightNamed(Sky.SunName), level.LightNamed(Sky.UnderlightName));
        level.Scene.Add("Shadow handover").Add(Tuned(new FaceAxisLightShadowSwitcher { light1 = sun, light2 = underlight }));
    });

    /// <summary>Has a mesh flash whenever the returned component's <c>Blink</c> is called.</summary>
    public static EmissionBlink Blinking(this MeshRenderer part, Color? color = null, int times = 1) =>
        part.SceneObject.Add(new EmissionBlink { blinkColor = color ?? Palette.Gold.Shaded(0.6f), loops = 2 * times });

    extension(Spot spot)
    {
        /// <summary>A ball that enters here gives the shadows to whichever light shines onto the spot.</summary>
        public EnterVolumeLightShadowSwitcher ShadowGate(float width = 4, float length = 1)
        {
            var gate = spot.Volume("Shadow gate", width, 3, length).Add(Tuned(new EnterVolumeLightShadowSwitcher()));
            spot.Level.Finally(() =>
            {
                var (sun, underlight) = (spot.Level.LightNamed(Sky.SunName), spot.Level.LightNamed(Sky.UnderlightName));
                var isSunny = Vector3.Dot(spot.Up, sun.Transform.Forward) < 0;
                (gate.volumeLight, gate.otherLight) = isSunny ? (sun, underlight) : (underlight, sun);
            });
            return gate;
        }

        /// <summary>A ring of stones that circles the spot's up. Nothing collides with them.</summary>
        public GalaxyStoneSpawner OrbitingStones(float radius, int count = 28) =>
            spot.Add("Orbiting stones").Add(new GalaxyStoneSpawner
            {
                stonePrefabs = [.. Enumerable.Range(0, StoneShapes).Select(shape => Stone(spot.Theme, shape))],
                spwanAmount = count,
                spawnInterval = 0.02f,
                radius = radius,
                range = 0.6f,
                scaleRange = new Vector2(0.4f, 1),
                moveSpeedRange = new Vector2(4, 7),
                rotateSpeedRange = new Vector2(-30, 30),
            });

        /// <summary>Decor stood on the returned spot vanishes while the camera looks at it from underneath.</summary>
        public Spot OneSided()
        {
            var group = spot.Add("One-sided decor");
            group.Add(new HideLookFromBehind { checkTrans = group.Transform });
            return spot.Under(group);
        }

        /// <summary>A mesh that is only there to be seen: the ball rolls through it.</summary>
        public MeshRenderer Decor(Mesh mesh) => spot.Clear(0.6f).Add("Decor").Add(new MeshRenderer { Mesh = mesh });
    }

    static SceneObject Stone(Theme theme, int shape)
    {
        var stone = new SceneObject("Stone");
        var color = Color.Lerp(theme.Rock, Palette.Cream, 0.12f * (shape + 1));
        stone.Add(new MeshRenderer { Mesh = Rocks.Boulder(color, shape), CastsShadow = false });
        return stone;
    }

    static Light LightNamed(this LevelBuilder level, string name) =>
        level.Scene.Roots.First(root => root.Name == name).Get<Light>();

    static T Tuned<T>(T switcher) where T : LightShadowSwitcher
    {
        (switcher.mainLightIntensity, switcher.secondLightIntensity, switcher.shadowStrength) = (1, Sky.UnderlightIntensity, 1);
        return switcher;
    }
}
