using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class FadingTests : GameTest
{
    static float CoverageOf(Renderer part) => part.StandIn?.Coverage ?? 1;

    [Theory]
    [InlineData("ground", 0.25f, 0.25f)]
    [InlineData("wall", 0.32f, 1)]
    [InlineData("untagged fixture", 0.32f, 1)]
    public void What_hides_the_ball_fades_until_the_overview_is_shown(string kind, float faded, float withSettingOff)
    {
        Renderer screen = null!;
        PlayLevel(level =>
        {
            var behind = level.Start().Straight(20).Beginning.Behind(5);
            screen = kind == "ground" ? behind.Above(3).Cube(3).Renderer : behind.Wall(4, height: 5).Get<Renderer>();
            if (kind == "untagged fixture")
                screen.SceneObject.Tag = "";
        });
        Assert.Equal(faded, CoverageOf(screen), 0.01f);
        Assert.Equal(1, screen.Material.Coverage);

        Preferences.ObscureDither = false;
        Seconds(0.3f);
        // The setting governs walls and fixtures; ground that hides the ball stays faded without
        // it.
        Assert.Equal(withSettingOff, CoverageOf(screen), 0.01f);

        Preferences.ObscureDither = true;
        Click("View");
        Seconds(2);
        // The setting is on again, so it is the overview that takes the fading away, for ground
        // too.
        Assert.Null(screen.StandIn);
    }

    [Fact]
    public void Nothing_fades_behind_what_is_marked_as_never_obscuring()
    {
        SceneObject wall = null!;
        PlayLevel(level =>
        {
            var start = level.Start().Straight(20).Beginning;
            // The marked wall is farther behind the ball and so nearer to the camera. It hides the
            // ball anyway, so fading the plain wall in front of it would reveal nothing.
            start.Behind(6).Wall(4, height: 6).Tag = ConstDefine.Tags.NoObscure;
            wall = start.Behind(3).Wall(4, height: 4);
        });
        Assert.Null(wall.Get<Renderer>().StandIn);
    }
}
