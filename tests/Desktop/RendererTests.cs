/*
 * Draws small scenes into a hidden window and checks single pixels or whole pictures of them. The
 * constructor sets up a 320 by 240 display, a camera looking down, a sun and a white floor; each
 * test adds its things, and Draw runs a frame and takes the picture. At turns a world point into a
 * pixel through the same camera. As the floor is white and most things are red, a low green value
 * usually tells that something covers the floor.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Desktop;

namespace Tumblecat.Tests.Desktop;

/// <summary>A white floor seen from straight above, in a light that shifts shadows along x by their casters' height.</summary>
public sealed class RendererTests : EngineTest
{
    /// <summary>
    /// Field initializers run before the base constructor in C#, so the window exists before
    /// EngineTest sets itself up.
    /// </summary>
    readonly GameWindow window = new(isHidden: true);
    readonly Camera camera;

    public RendererTests()
    {
        Display.Resize(320, 240);
        camera = Scene.Add("Camera", new Vector3(0, 14, 0), Quaternion.FromEuler(90, 0, 0)).Add<Camera>();
        // The light falls at 45 degrees towards +x, so a shadow lands as far along x as its caster
        // is high.
        Scene.Add("Sun", rotation: Quaternion.FromEuler(45, 90, 0)).Add<Light>();
        Add(Vector3.Zero, Slab(20, Color.White));
    }

    static Color Red => new(1, 0, 0);

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(GraphicsQuality.Medium)]
    [InlineData(GraphicsQuality.High)]
    [InlineData(GraphicsQuality.Ultra)]
    public void AShadowFollowsItsCasterFromRestToMotionAndGoesWithIt(GraphicsQuality quality)
    {
        Display.Quality = quality;
        // At height 2 and x = -3 the sphere throws its shadow to x = -3 + 2 = -1, which is where
        // the pixels are read.
        var caster = Add(new Vector3(-3, 2, 0), MeshBuilder.Make(m => m.Sphere(0.6f, sides: 72)));
        AssertShadowOnlyAt(0, Draw(frames: 30));

        for (var z = 2; z <= 4; z += 2)
        {
            // After 30 frames at rest, one single frame must already show the shadow in the new
            // place and none in the old, so a shadow kept from the resting frames would fail here.
            caster.Transform.Position = new Vector3(-3, 2, z);
            AssertShadowOnlyAt(z, Draw());
        }
        AssertShadowOnlyAt(4, Draw(frames: 30));
        caster.Enabled = false;
        AssertShadowOnlyAt(null, Draw());

        void AssertShadowOnlyAt(int? place, Picture picture)
        {
            // With a null place the comparison is false for each z, so no shadow may be left at 0,
            // 2 or 4.
            for (var z = 0; z <= 4; z += 2)
                Assert.Equal(z == place, At(picture, new Vector3(-1, 0, z)).G < 0.85f);
        }
    }

    [Fact]
    public void EachQualityLooksOtherThanTheOneBelowIt()
    {
        const int PlainDifference = 12, FewestPixels = 100;
        Add(Vector3.Up * 2, MeshBuilder.Make(m => m.Paint(Red).Sphere(2)));
        var pictures = Enum.GetValues<GraphicsQuality>().Select(quality =>
        {
            Display.Quality = quality;
            // Pixels holds four bytes for each pixel, and index 1 is green.
            return Draw().Pixels.Chunk(4).Select(pixel => pixel[1]).ToList();
        }).ToList();

        // Skipping one pairs each quality with the next one up. GetValues sorts by value, so the
        // pairs follow the enum's numbers.
        foreach (var (lower, higher) in pictures.Zip(pictures.Skip(1)))
            Assert.True(lower.Zip(higher).Count(pair => Math.Abs(pair.First - pair.Second) > PlainDifference) >= FewestPixels);
    }

    [Fact]
    public void AMirroredThingIsNotTurnedInsideOut()
    {
        var disc = Add(Vector3.Up, MeshBuilder.Make(m => m.Paint(Red).Disc(2)));

        // A negative scale on one axis reverses the winding of the triangles. If culling did not
        // allow for that, the disc would vanish and the white floor would show.
        disc.Transform.LocalScale = new Vector3(-1, 0.2f, 1);

        Assert.True(At(Draw(), Vector3.Up) is { R: > 0.9f, G: < 0.1f });
    }

    [Fact]
    public void AChangedMeshIsShownAndAForgottenOneIsReleased()
    {
        var (mesh, blue) = (Slab(2, Red), Slab(2, new Color(0, 0, 1)));
        var slab = Add(Vector3.Up, mesh);
        Assert.True(At(Draw(), Vector3.Up) is { R: > 0.9f, B: < 0.1f });

        mesh.Replace(blue.Vertices, blue.Indices);
        Assert.True(At(Draw(), Vector3.Up) is { R: < 0.1f, B: > 0.9f });
        // The two are the floor and the slab: the replaced mesh must not leave its old buffers
        // behind, and the blue mesh itself is never drawn.
        Assert.Equal(2, window.GraphicsObjects);

        slab.SceneObject.Destroy();
        // Release may lag behind the last use, so the test draws 121 more frames before it expects
        // only the floor to remain.
        Draw(frames: 121);
        Assert.Equal(1, window.GraphicsObjects);
    }

    [Fact]
    public void SeeThroughThingsAreDrawnFromFarToNear()
    {
        var glass = new Material { Shading = Shading.Unlit, Blending = Blending.Translucent };
        // The nearer red slab is added first, so drawing in order of adding would put blue on top.
        // Far to near over white, red goes 1, 0.2, 0.84 and blue 1, 1, 0.2; the wrong order would
        // end with blue at 0.84.
        Add(Vector3.Up * 2, Slab(2, Red.WithAlpha(0.8f))).Material = glass;
        Add(Vector3.Up, Slab(2, new Color(0, 0, 1, 0.8f))).Material = glass;

        Assert.True(At(Draw(), Vector3.Zero) is { R: > 0.8f, B: < 0.25f });
    }

    [Fact]
    public void TheDithersKeepTheirShareOfThePixels()
    {
        Display.Quality = GraphicsQuality.Low;
        var material = Add(Vector3.Up, Slab(4, Red)).OwnMaterial;

        // Half opacity must keep 8 of 16 pixels. Opacity then returns to 1 so that the distance
        // alone decides: at 1, nearer than the range from 2 to 7, the minimum of 0.25 keeps 4, and
        // at 7 all 16 are kept.
        material.DitherOpacity = 0.5f;
        Assert.Equal(8, RedOfSixteen());
        (material.DitherOpacity, material.DistanceDither) = (1, new DistanceDither(2, 7, Minimum: 0.25f, Distance: 1));
        Assert.Equal(4, RedOfSixteen());
        material.DistanceDither = material.DistanceDither.Value with { Distance = 7 };
        Assert.Equal(16, RedOfSixteen());

        int RedOfSixteen()
        {
            var picture = Draw();
            // Walks a block of 4 by 4 pixels at the picture's middle, with i % 4 as the column and
            // i / 4 as the row.
            return Enumerable.Range(0, 16).Count(i => picture[160 + i % 4, 120 + i / 4].G < 0.2f);
        }
    }

    [Fact]
    public void EachEffectShowsOnlyWhileItIsOnAndTheCameraRendersIt()
    {
        Add(Vector3.Up, Slab(2, Red));
        var profile = camera.SceneObject.Add<PostVolume>().Profile;
        var fallback = camera.SceneObject.Add(new FallbackEffect { Settings = { Saturation = -1 } });
        (profile.ColorAdjustment.Active, profile.ColorAdjustment.Saturation) = (false, -1);
        (profile.Vignette.Intensity, profile.DepthOfField.FocusDistance) = (0.5f, 3);
        // The effects got their strengths beforehand, so from here Active alone decides whether
        // the picture differs from this one.
        var plain = Draw().Pixels;

        PostEffect[] effects = [profile.Bloom, profile.DepthOfField, profile.Vignette, profile.ColorAdjustment];
        foreach (var effect in effects)
        {
            effect.Active = true;
            Assert.NotEqual(plain, Draw().Pixels);
            effect.Active = false;
            Assert.Equal(plain, Draw().Pixels);
        }

        (camera.RendersPostEffects, profile.Vignette.Active) = (false, true);
        // With post effects off for the camera, the fallback's saturation of -1 turns the red slab
        // grey. Once that is 0 the picture must equal the plain one, which also shows that the
        // active vignette is left out.
        Assert.True(At(Draw(), Vector3.Up) is var grey && Math.Abs(grey.R - grey.G) < 0.01f);
        fallback.Settings.Saturation = 0;
        Assert.Equal(plain, Draw().Pixels);
    }

    [Fact]
    public void ASnapshotLeavesOutTheInterfaceAndFrostBlursWhatIsBehindIt()
    {
        Add(Vector3.Up, Slab(2, Red));
        var frost = Scene.Canvas("Menu", CanvasOrder.Menus).FrostedVeil();
        (frost.Source, frost.Color) = (camera.SceneObject.Add<BlurSource>(), Color.White);
        // The slab ends at x = -1, so this point is 0.15 outside it: white when sharp, but tinted
        // by the red when blurred.
        var besideTheSlab = new Vector3(-1.15f, 1, 0);
        Picture? snapshot = null;

        Snapshots.Request(picture => snapshot = picture);

        // This draw also answers the snapshot request, so it has to come before the snapshot is
        // read.
        Assert.InRange(At(Draw(), besideTheSlab).G, 0.4f, 0.85f);
        Assert.InRange(At(snapshot!, besideTheSlab).G, 0.95f, 1);
    }

    [Fact]
    public void ACameraWithATargetLeavesTheScreen()
    {
        var shown = Draw().Pixels;
        camera.Target = new RenderTexture();
        Assert.True(At(Draw(), Vector3.Zero).G < 0.3f);
        camera.Target = null;
        Assert.Equal(shown, Draw().Pixels);
    }

    /// <summary>
    /// The display is 320 by 240 and keeps its shape: 160 wide halves it to 160 by 120, 60 high
    /// quarters it to 80 by 60, and a larger request changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1706, 960, 320, 240)]
    [InlineData(160, 960, 160, 120)]
    [InlineData(1706, 60, 80, 60)]
    public void ARequestedResolutionOnlyCapsThePicture(int width, int height, int pictureWidth, int pictureHeight)
    {
        // A point far from the middle is used because a wrongly scaled picture would still look
        // right at its centre.
        var corner = new Vector3(6, 1, 4);
        Add(corner, Slab(2, Red));

        Display.RequestedResolution = (width, height);

        Assert.Equal((pictureWidth, pictureHeight), Display.PictureSize);
        Assert.True(At(Draw(), corner).G < 0.1f);
    }

    static Mesh Slab(float width, Color color) => MeshBuilder.Make(m => m.Paint(color).Block(width, 0.02f, width));

    static MeshRenderer Add(Vector3 position, Mesh mesh) => Scene.Add("Thing", position).Add(new MeshRenderer { Mesh = mesh });

    Picture Draw(int frames = 1)
    {
        Frames();
        var picture = window.TakePicture();
        // Only the last picture is returned; the earlier frames just let time pass.
        return frames > 1 ? Draw(frames - 1) : picture;
    }

    Color At(Picture picture, Vector3 world) => picture[(int)camera.ToScreen(world).X, (int)camera.ToScreen(world).Y];
}
