/*
 * Checks WindowFit as plain arithmetic on rectangles, with no window opened. Place must give the
 * largest 16 to 9 window, up to a preferred size, that fits the usable area with its title bar,
 * and Smallest the least size the window may have there. Sizes grow with the display scale, and
 * the usable area need not start at zero.
 */
using System.Drawing;
using Tumblecat.Content.Screens;
using Tumblecat.Desktop;

namespace Tumblecat.Tests.Desktop;

/// <summary>The window opens on the screen whole, title bar and all, however small or turned the screen is.</summary>
public sealed class WindowFitTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1, 1280, 720)]
    [InlineData(0, 0, 800, 600, 1, 800, 450)]
    [InlineData(0, 0, 1024, 768, 1, 1024, 576)]
    [InlineData(0, 0, 768, 1024, 1, 768, 432)]
    [InlineData(0, 0, 1080, 1920, 1, 1080, 607)]
    [InlineData(0, 27, 1366, 741, 1, 1232, 693)]
    [InlineData(1920, 40, 1280, 984, 1, 1280, 720)]
    [InlineData(0, 0, 2560, 1440, 2, 2389, 1343)]
    [InlineData(0, 0, 1920, 1080, 1.5f, 1792, 1008)]
    public void It_opens_as_large_as_the_room_allows_and_whole_in_16_to_9(
        int x, int y, int width, int height, float scale, int openWidth, int openHeight)
    {
        var usable = new Rectangle(x, y, width, height);

        // The expected sizes fit a title bar of 48 at scale 1: of 741 rows 741 - 48 = 693 remain,
        // which gives 1232 by 693. At scale 1.5 the bar takes 72, so 1080 leaves 1008 and a width
        // of 1792.
        var place = WindowFit.Place(usable, scale);

        Assert.Equal((openWidth, openHeight), (place.Width, place.Height));
        // Place covers only the window's inside, so the scaled title bar is added on top before
        // asking whether all of it fits.
        var framed = Rectangle.FromLTRB(place.Left, place.Top - (int)(WindowFit.TitleBar * scale), place.Right, place.Bottom);
        Assert.True(usable.Contains(framed), $"{framed} is not within {usable}");
        Assert.Equal(usable.X + usable.Width / 2, place.X + place.Width / 2, tolerance: 1);
    }

    [Fact]
    public void Below_the_least_size_the_smallest_text_would_not_read_and_above_it_it_does()
    {
        var least = WindowFit.Least;
        Assert.Equal((768, 432), least);

        var scale = MathF.Min(least.Width / CanvasScreenAutoFix.DEPEND_W, least.Height / CanvasScreenAutoFix.DEPEND_H);
        var smallestPixels = Look.SmallSize * scale;
        // The upper bound matters as well: it keeps the least size from being larger than legible
        // text needs.
        Assert.InRange(smallestPixels, Look.ReadablePixels, Look.ReadablePixels + 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 800, 460, 1, 732, 411)]
    [InlineData(0, 0, 1280, 680, 1.5f, 1080, 607)]
    public void Where_the_room_is_short_of_the_least_size_and_the_title_bar_the_window_still_opens_whole(
        int x, int y, int width, int height, float scale, int openWidth, int openHeight)
    {
        var usable = new Rectangle(x, y, width, height);

        var place = WindowFit.Place(usable, scale);

        Assert.Equal((openWidth, openHeight), (place.Width, place.Height));
        Assert.True(place.Top >= (int)(WindowFit.TitleBar * scale) && place.Bottom <= usable.Bottom, $"{place} runs off {usable}");
        // Both rooms give less than the scaled least size, 732 against 768 and 1080 against 768 *
        // 1.5 = 1152, so the smallest size must give way to the opened one.
        Assert.Equal((openWidth, openHeight), WindowFit.Smallest(usable, scale));
    }

    [Fact]
    public void A_screen_too_small_for_the_least_size_gets_all_of_itself_rather_than_a_window_that_runs_off_it()
    {
        var usable = new Rectangle(0, 0, 640, 480);

        var place = WindowFit.Place(usable, 1);

        // Width is the limit, giving 640 by 360. Below the bar 480 - 48 = 432 rows remain, and
        // centring 360 in them puts the top at 48 + 36 = 84.
        Assert.Equal(new Rectangle(0, 84, 640, 360), place);
        Assert.Equal((640, 360), WindowFit.Smallest(usable, 1));
        // Where there is room, the least size simply scales: 768 * 2.5 = 1920 and 432 * 2.5 =
        // 1080.
        Assert.Equal((1920, 1080), WindowFit.Smallest(new Rectangle(0, 0, 2560, 1440), 2.5f));
    }
}
