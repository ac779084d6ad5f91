/*
 * Checks what the UI hands to the renderer by collecting widgets into a UiBatch and measuring the
 * resulting vertices, without looking at pixels. Covered collects and sums up area and centre,
 * while Paint runs whole frames for the allocation test. The vertices belong to the latest
 * Collect, so a test has to collect again after it changes a widget.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Tests.Engine;

public sealed class PaintingTests : UiTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees vertices or atlas contents
    /// left by another.
    /// </summary>
    readonly UiBatch batch = new();

    public override void Dispose()
    {
        batch.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 25, 50)]
    [InlineData(FillMode.Vertical, 0.5f, 100, 25)]
    [InlineData(FillMode.Radial, 0.25f, 150, 75)]
    [InlineData(FillMode.Radial, 0.75f, 116.67f, 41.67f)]
    public void AFilledImageCoversItsShare(FillMode mode, float amount, float centerX, float centerY)
    {
        var image = Screen(canvas => canvas.Shape("Bar", null, Color.White, 200, 100).At(Anchor.BottomLeft));
        (image.FillMode, image.FillAmount) = (mode, amount);

        var (area, center) = Covered();

        Assert.Equal(200 * 100 * amount, area, 1f);
        Assert.InRange(Vector2.Distance(center, new Vector2(centerX, centerY)), 0, 0.1f);
    }

    [Fact]
    public void MasksCutAndGroupsFade()
    {
        var group = Screen(canvas => canvas.Box("Window", 100, 40).Add(new Mask()).Group("Group"));
        group.Shape("Large", Look.Tile, Color.White, 900, 900);
        group.Alpha = 0.5f;

        Assert.Equal(100 * 40, Covered().Area, 1f);
        // Reads the vertices that Covered collected in the line before, so the two assertions must
        // keep this order.
        Assert.All(batch.Vertices, vertex => Assert.Equal(0.5f, Color.Unpack(vertex.Color).A, 0.01f));

        group.Alpha = 0;
        Assert.Equal(0, Covered().Area);
    }

    [Fact]
    public void AFullAtlasIsEmptiedWithoutLosingAFrame()
    {
        var icon = Screen(canvas => canvas.Icon(Icons.Coin));
        var side = batch.Atlas.Side;
        for (var size = 600; size < 630; size++)
        {
            icon.Sized(size, size);
            batch.Collect(null);
            // Vertices 0 and 2 are opposite corners of the quad. Their distance in the atlas must
            // equal the size just set, so a frame that drew an older or missing picture would fail
            // here.
            Assert.Equal(new Vector2(size), Vector2.Abs(batch.Vertices[2].Texel - batch.Vertices[0].Texel));
        }
        // Thirty large sizes went through the atlas, and it must have made room by emptying itself
        // instead of growing.
        Assert.Equal(side, batch.Atlas.Side);
    }

    [Fact]
    public void AScreenFullOfControlsAllocatesNothingOnceWarm()
    {
        Stage.LoadNow(new SceneRecipe("Sheet", new ControlSheet().Build));
        MoveTo(Reach("Go").Rect.ScreenArea.Center);
        // Lets buffers and caches reach their final size, so that the frames measured below show
        // the steady state.
        Paint(frames: 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Paint(frames: 20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void Paint(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames();
            batch.Collect(Camera.Main);
        }
    }

    (float Area, Vector2 Center) Covered()
    {
        // Splits each quad into two triangles that share its first corner, and weights each
        // triangle's centre by its area. The length of the cross product has no sign, so the
        // winding does not matter. With nothing drawn the centre is zero divided by zero, and only
        // the area can be used.
        batch.Collect(null);
        var (area, moment) = (0f, Vector3.Zero);
        foreach (var quad in batch.Vertices.Select(vertex => vertex.Position).Chunk(4))
        {
            for (var i = 1; i < 3; i++)
            {
                var triangle = Vector3.Cross(quad[i] - quad[0], quad[i + 1] - quad[0]).Length() / 2;
                (area, moment) = (area + triangle, moment + triangle * (quad[0] + quad[i] + quad[i + 1]) / 3);
            }
        }
        return (area, moment.AsVector2() / area);
    }
}
