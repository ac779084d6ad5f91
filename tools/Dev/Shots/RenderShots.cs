/*
 * Photographs one test scene again and again, with a single thing changed each time. The local
 * Show resets the display settings, opens the scene afresh, lets the given action alter it, and
 * takes the picture. Actions therefore never undo their changes, and the pictures do not depend on
 * their order.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The light yard at every quality, from odd angles, and with each effect on; "plain" has them all off.</summary>
public sealed class RenderShots : ShotScript
{
    static readonly Atmosphere Night = new()
    {
        SkyTop = Color.Hex(0x14123A),
        SkyMiddle = Color.Hex(0x3B3480),
        SkyBottom = Color.Hex(0x8A559E),
        ShadeBelow = new(0.36f, 0.32f, 0.58f),
        ShadeAbove = new(0.46f, 0.48f, 0.78f),
        Stars = 1,
    };

    public override string Name => "render";

    static Camera Camera => Camera.Main!;

    /// <summary>
    /// Camera, effects and wall are looked up at each use, since the scene is opened anew for every
    /// picture. A stored reference would belong to an earlier scene.
    /// </summary>
    static PostProfile Effects => Camera.Get<PostVolume>().Profile;

    static Material Wall => Stage.FindObject(found => found.Name == "Wall")!.Get<Renderer>().OwnMaterial;

    public override void Play(ShotDriver game)
    {
        Show("plain", () => { });
        foreach (var quality in Enum.GetValues<GraphicsQuality>())
            Show($"quality-{quality}".ToLowerInvariant(), () => Display.Quality = quality);
        Show("capped", () => Display.RequestedResolution = (640, 640));
        Show("close", () => Look(from: new(2.5f, 2.2f, -11), up: Vector3.Up));
        Show("far", () => Look(from: new(30, 22, -40), up: Vector3.Up));
        // With up pointing down, the picture is upside down as well as from below. The extra
        // lights shine from other angles, and the second casts no shadows.
        Show("underside", () =>
        {
            Look(from: new(9, -9, -18), up: Vector3.Down);
            Stage.Active.Add("Sun", default, Quaternion.FromEuler(50, -35, 0)).Add(new Light { Intensity = 1.3f });
            Stage.Active.Add("Fill", default, Quaternion.FromEuler(-50, 20, 0)).Add(new Light { CastsShadows = false });
        });
        Show("night", () => Stage.Active.Atmosphere = Night);
        Show("night-bloom", () => (Stage.Active.Atmosphere, Effects.Bloom.Active) = (Night, true));
        Show("bloom", () => Effects.Bloom.Active = true);
        Show("depth-of-field", () => (Effects.DepthOfField.Active, Effects.DepthOfField.FocalLength) = (true, 80));
        Show("vignette", () => (Effects.Vignette.Active, Effects.Vignette.Intensity) = (true, 0.4f));
        Show("saturation", () => Effects.ColorAdjustment.Saturation = -0.7f);
        // The usual post effects are switched off first, so that the look comes from the
        // fallback's own settings.
        Show("fallback", () =>
        {
            Camera.RendersPostEffects = false;
            var fallback = Camera.Get<FallbackEffect>().Settings;
            (fallback.Vignette, fallback.VignetteAmount, fallback.Saturation) = (true, 0.165f, -0.5f);
        });
        Show("opacity-dither", () => Wall.DitherOpacity = 0.5f);
        Show("distance-dither", () => Wall.DistanceDither = new DistanceDither(Start: 2, End: 7, Minimum: 0.15f, Distance: 2.5f));

        // Quality and resolution belong to Display rather than to the scene, so opening the scene
        // would not reset them. The action has to run after the opening, or its changes would be
        // lost with the old scene.
        void Show(string moment, Action arrange)
        {
            (Display.Quality, Display.RequestedResolution) = (GraphicsQuality.High, null);
            game.Open("light-yard");
            arrange();
            game.Take(moment);
        }
    }

    static void Look(Vector3 from, Vector3 up) =>
        Camera.Transform.Pose = new Pose(from, Quaternion.Facing(new Vector3(0, 0, -5) - from, up));
}
