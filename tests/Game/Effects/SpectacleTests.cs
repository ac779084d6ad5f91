/*
 * Plays small built levels and checks their visual effects: which light casts the shadows,
 * one-sided decor, circling stones, a blink, and the fallback picture effect on failure. Each test
 * describes its level in a callback to PlayLevel, keeps the parts it needs in locals, and then
 * bowls or lets time pass before it looks.
 */
using Tumblecat.Content;
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Tests.Game;

public sealed class SpectacleTests : GameTest
{
    /// <summary>
    /// Single throws unless exactly one light casts shadows, so each read also checks that the
    /// handover left neither two nor none.
    /// </summary>
    static string ShadowHolder => Stage.FindAll<Light>().Single(light => light.CastsShadows).SceneObject.Name;

    [Fact]
    public void The_shadows_follow_the_ball_under_a_planet()
    {
        PlayLevel(level =>
        {
            level.Start(level.Origin.Planet(4).Top);
            level.ShadowHandover();
        });
        Assert.Equal(Sky.SunName, ShadowHolder);
        // The direction is square to both the right axis and the ball's own up, so it stays
        // tangent to the planet as the ball moves round. Ten bowls are the limit if it never gets
        // below -3.
        for (var i = 0; i < 10 && LevelBall.Transform.Position.Y > -3; i++)
            Bowl(Vector3.Cross(Vector3.Right, LevelBall.DesiredUpAxis), 0.25f);
        Seconds(2);
        Assert.Equal(Sky.UnderlightName, ShadowHolder);
    }

    [Fact]
    public void A_gate_on_an_underside_takes_the_shadows_when_the_ball_passes()
    {
        PlayLevel(level =>
        {
            // Rolled by 180 degrees, the lane has the ball on its underside, so passing the gate
            // at 5 must hand the shadows to the underlight.
            var lane = level.Origin.Roll(180).Lane(3).Straight(30);
            level.Start(lane.Beginning);
            lane.At(5).ShadowGate();
        });
        Assert.Equal(Sky.SunName, ShadowHolder);
        Bowl(Vector3.Forward, 0.6f);
        Seconds(2);
        Assert.Equal(Sky.UnderlightName, ShadowHolder);
    }

    [Fact]
    public void Stones_circle_decor_shows_from_its_front_only_and_a_blink_dies_away()
    {
        GalaxyStoneSpawner ring = null!;
        MeshRenderer facing = null!, averted = null!;
        EmissionBlink blink = null!;
        PlayLevel(level =>
        {
            var spot = level.Start().Straight(20).At(8);
            ring = spot.OrbitingStones(radius: 6, count: 5);
            facing = spot.OneSided().Decor(Rocks.Boulder(Palette.Cream));
            // The same mesh in the same spot, only rolled over, so facing alone decides which of
            // the two is enabled.
            averted = spot.Roll(180).OneSided().Decor(facing.Mesh!);
            blink = facing.Blinking(Palette.Gold);
        });
        Assert.Equal((true, false, 5), (facing.Enabled, averted.Enabled, ring.Transform.Children.Count));

        var stone = ring.Transform.Children[0];
        var before = stone.LocalPosition;
        blink.Blink();
        Seconds(0.3f);
        Assert.Equal(Palette.Gold.R, facing.Material.Emission.R, 0.05f);
        Seconds(0.7f);
        Assert.Equal(Color.Black, facing.Material.Emission);
        // 0.3 and 0.7 seconds have passed, one in all, so the angle covered in degrees can be
        // compared directly with the speed range. The margin of 0.2 allows for frame timing.
        Assert.InRange(Vector3.Angle(before, stone.LocalPosition), ring.moveSpeedRange.X - 0.2f, ring.moveSpeedRange.Y + 0.2f);
        Assert.Equal(before.Length(), stone.LocalPosition.Length(), 0.01f);
    }

    [Fact]
    public void A_camera_without_post_effects_fails_through_the_fallback()
    {
        PlayLevel(level => level.Start().Straight(10));
        var (camera, picture) = (Camera.Main!, new DrawList());
        var fallback = camera.Get<PostProcessQuillon>().Settings;
        camera.RendersPostEffects = false;
        picture.Collect(camera);

        // Even while game time stands still.
        Clock.Scale = 0;
        LevelManager.Instance.LevelFailed(died: false);
        Seconds(0.6f);
        // These values are reached with Clock.Scale at 0, so the effect cannot depend on scaled
        // time.
        Assert.Equal(
            (true, 0.165f, 0.515f, -0.5f),
            (fallback.Vignette, fallback.VignetteAmount, fallback.VignetteSoftness, fallback.Saturation));
        PostProcessControl.Instance!.FailEffect();
        // A second failure starts the effect over: both amounts are back at 0 at once.
        Assert.Equal((0, 0), (fallback.VignetteAmount, fallback.Saturation));
        Clock.Scale = 1;
        LevelManager.Instance.ForceRollback();
        Assert.Equal((false, 0), (fallback.Vignette, fallback.Saturation));
    }
}
