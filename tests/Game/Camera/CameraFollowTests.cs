/*
 * Throws the ball over a flat meadow or round a small planet and checks how the camera follows,
 * turns and zooms. The base class builds the ball, ground and camera; a test picks one of the two
 * grounds, throws, lets time pass and compares the view with the ball. TryUntil returning false is
 * the good outcome here: the ball did not leave the screen within the given seconds.
 */
namespace Tumblecat.Tests.Game;

public sealed class CameraFollowTests : LevelCameraTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void TheFastestThrowStaysOnScreen(float heading)
    {
        StartOnMeadow();
        Throw(Quaternion.About(Vector3.Up, heading) * Vector3.Forward * 22);
        Assert.False(TryUntil(() => !IsBallOnScreen, patience: 7));
        Near.Equal(Ball.Transform.Position, Control.focusState.FocusPoint, 0.1f);
    }

    [Fact]
    public void TheCameraMovesInEveryFrameThoughPhysicsStepsAreRarer()
    {
        StartOnMeadow();
        FrameTime = 1 / 144f;
        Throw(Vector3.Forward * 15);
        Seconds(0.7f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = View.Position;
            Frames();
            // Speed is measured frame by frame. A camera that moved only with the physics steps
            // would stand still in some of these short frames and show a speed of 0.
            Assert.InRange((View.Position.Z - before.Z) / FrameTime, 8, 13);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheViewTurnsWithTheBallsGravityUnlessThePlayerSaysNot(bool followsRotation)
    {
        StartOnPlanet(radius: 6);
        Preferences.CameraFollowRotate = followsRotation;
        Throw(Vector3.Forward * 14);
        Assert.False(TryUntil(() => !IsBallOnScreen, patience: 7));
        // Makes sure the ball really reached the underside of the planet; near the top both
        // settings would give the same up direction.
        Assert.InRange(Ball.UpAxis.Y, -1, -0.3f);
        Near.Equal(followsRotation ? Ball.UpAxis : Vector3.Up, Control.focusState.Transform.Up, 0.02f);
    }

    [Fact]
    public void TheOverviewGoesRoundToWhereTheBallHasRolled()
    {
        StartOnPlanet(radius: 6);
        Control.ToPreviewState();
        Throw(Vector3.Forward * 14);
        Seconds(8);
        // The negated up axis points from the ball into the planet, so a small angle means that
        // the camera looks down on the ball's side.
        Assert.InRange(Vector3.Angle(-Ball.UpAxis, View.Forward), 0, 46);
    }

    [Fact]
    public void AViewAreaSwingsTheCameraOntoTheNearerEdgeOfItsArc()
    {
        StartOnMeadow();
        var area = Scene.Add("Area", new Vector3(0, 0, 15));
        area.Add(new BoxCollider { Size = new Vector3(20), IsTrigger = true });
        area.Add(new AreaCameraViewAngle { angleOffset = 120, areaAngle = 180 });
        Throw(Vector3.Forward * 12);
        Seconds(5);
        // The arc is centred on 120 degrees and 180 wide, so it runs from 30 to 210. The camera
        // comes from heading 0 and stops at the nearer edge, 30.
        Assert.Equal(30, Heading, 0.1f);
    }

    [Fact]
    public void AWinSwoopsInAndBacksOffOnRealTimeAndTakesNoDrags()
    {
        StartOnMeadow();
        Ball.Run(Ball.SuccessFlyUpAnim());
        // The drag also makes the quarter second pass in which the camera closes in. The heading
        // checked at the end shows that it turned nothing.
        Drag(Middle, Middle + new Vector2(300, 0), seconds: 0.25f);
        Assert.Equal(3, Control.FocusDistance, 0.01f);
        Seconds(6);
        Assert.Equal(5, Control.FocusDistance, 0.01f);
        Assert.Equal(0, Heading, 0.01f);
    }
}
