/*
 * Plays the aiming controls with simulated mouse and touch input and checks the throw, the marker,
 * the predicted lines and the hints. A test enters a yard or builds a level, pulls the stick, lets
 * frames pass while the aim is held, and releases. A pull is given in units of the stick's radius
 * from its centre, and the ball goes the opposite way. Between pull and release the pointer stays
 * down, so what is shown during the aim can be compared with what the ball then does.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Tests.Game;

public sealed class AimingTests : GameTest
{
    /// <summary>
    /// Looked up at each use and not kept, since level and ball only exist once the test has
    /// entered its scene.
    /// </summary>
    static LevelManager Level => LevelManager.Instance;
    static PlayerBall Ball => Level.BallInstance;
    static Joystick Stick => Aiming.joystickScript;
    static Indicator Marker => Aiming.Indicator;

    /// <summary>
    /// The first two numbers are the pull, the last two the expected velocity as a share of the top
    /// speed. A pull of -0.6 to the left throws 0.6 to the right, or to the left when reversed. A
    /// pull of 9 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, 0, 1)]
    [InlineData(0, 0.5f, false, 0, -0.5f)]
    [InlineData(-0.6f, 0, false, 0.6f, 0)]
    [InlineData(-0.6f, 0, true, -0.6f, 0)]
    [InlineData(0, -9, false, 0, 1)]
    public void The_ball_goes_against_a_pull_that_may_leave_the_window(float x, float y, bool reversed, float right, float ahead)
    {
        Preferences.ReverseControl = reversed;
        HudYard.Enter(this);
        Pull(new Vector2(x, y), seconds: 0.5f);
        // Half the stick's width is its radius, so the knob's position is brought to the same
        // units as the pull.
        Near.Equal(new Vector2(x, y).LimitedTo(1), Stick.Knob.Rect.Position / (Stick.Rect.Extent.X / 2), 0.01f);
        Release();

        Near.Equal(new Vector3(right, 0, ahead), Ball.Velocity / Ball.maxShootSpeed, 0.02f);
        Assert.Equal((false, false), (Aiming.Showing, Aiming.trajectoryLine.IsRunning));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_handle_has_gone_nine_tenths_of_the_way_after_0_15_seconds(int framesPerSecond)
    {
        HudYard.Enter(this);
        FrameTime = 1f / framesPerSecond;
        Press(Stick.ScreenPointAt(Vector2.Zero));
        MoveTo(Stick.ScreenPointAt(-Vector2.UnitY));
        // MoveTo accounts for one frame, hence the -1. At 30 frames a second, 4.5 is cut to 4 and
        // three more are run, so the marker gets no more than 0.15 seconds.
        Frames((int)(0.15f * framesPerSecond) - 1);
        Assert.InRange(Marker.Strength, 0.9f, 1);
    }

    [Theory]
    [InlineData("flick")]
    [InlineData("cancel zone")]
    [InlineData("focus lost")]
    [InlineData("gate")]
    [InlineData("paused")]
    [InlineData("centred")]
    public void A_release_that_is_not_meant_never_throws_and_the_next_one_does(string how)
    {
        HudYard.Enter(this);
        // A flick is held for only 0.02 seconds; the other cases hold long enough for a real throw
        // and are spoilt by what follows.
        Pull(-Vector2.UnitY, how == "flick" ? 0.02f : 0.3f);
        switch (how)
        {
            case "cancel zone":
                MoveTo(Aiming.canclePanMoveDot.Rect.ScreenArea.Center);
                Assert.True(Aiming.canclePanMoveDot.IsPointerOver);
                break;
            case "focus lost": Send(new InputEvent.FocusLost()); break;
            // The check forbids the throw at the moment of release.
            case "gate": Aiming.CanShootCheck = () => false; break;
            case "paused": Clock.Scale = 0; break;
            case "centred": GlideTo(Stick.ScreenPointAt(Vector2.Zero)); Seconds(0.3f); break;
        }
        Release();
        (Clock.Scale, Aiming.CanShootCheck) = (1, null);

        // Clock and check are back to normal before this point, so that only the spoilt release
        // can explain a missing throw, and the next one is free to count.
        Assert.Equal((0, false), (Level.MoveIndex, Aiming.canclePanMoveDot.IsRunning));
        Assert.InRange(Marker.Strength, 0, 0.001f);
        Assert.Empty(Aiming.trajectoryLine.Points);
        Throw(Vector3.Left, 0.3f);
        Assert.Equal(1, Level.MoveIndex);
    }

    [Fact]
    public void A_ball_that_is_cut_while_the_stick_is_held_is_not_thrown_but_restored()
    {
        HudYard.Enter(this);
        Bowl(Vector3.Left, 0.3f);
        Pull(-Vector2.UnitY, 0.3f);
        // The ball dies between the pull and the release, so the release finds nothing to throw.
        // MoveIndex stays at the 1 of the first bowl.
        Ball.OnFracture();
        Release();

        Assert.Equal((1, false, false), (Level.MoveIndex, Ball.Throwing, Ball.SceneObject.IsActive));
        Until(() => CanAim, patience: 5);
        Assert.True(Ball.SceneObject.IsActive);
        Throw(Vector3.Forward, 0.3f);
        // The restored ball can be thrown again, and the count goes on from 1 to 2.
        Assert.Equal((2, true), (Level.MoveIndex, Ball.Throwing));
    }

    /// <summary>
    /// The last number is how long after the release the ball should reach the end of the line.
    /// </summary>
    [Theory]
    [InlineData(Preferences.ESimulationAccuracy.High, false, 0.98f)]
    [InlineData(Preferences.ESimulationAccuracy.Low, false, 0.96f)]
    [InlineData(Preferences.ESimulationAccuracy.Medium, true, 1.95f)]
    public void The_dotted_line_ends_where_the_ball_will_be(Preferences.ESimulationAccuracy accuracy, bool doubled, float seconds)
    {
        HudYard.Enter(this);
        if (doubled)
            Aiming.DoubleIterationMultiplier();
        Aim(new Vector3(1, 0, 2), 0.6f);
        // Set while the aim is already held, so the line has to follow the change; the half second
        // gives it time.
        Preferences.SimulationAccuracy = accuracy;
        Seconds(0.5f);
        // Both points are taken before the release, which empties the line.
        var (start, end) = (Aiming.trajectoryLine.Points[0], Aiming.trajectoryLine.Points[^1]);
        Near.Equal(Ball.Transform.Position, start, 0.01f);
        // Nothing is in the way of this throw, so there is no second line.
        Assert.Empty(Aiming.hitObejctTrajectory.Points);

        Release();
        Seconds(seconds);
        Near.Equal(end, Ball.Transform.Position, 0.25f);
    }

    /// <summary>At sixty frames a second and fifty steps, as most players let go: while the hand still moves.</summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(15, 0, true)]
    [InlineData(24, 1, true)]
    [InlineData(12, 2, false)]
    public void A_quick_hand_throws_the_line_that_it_was_shown(int glideFrames, int framesHeld, bool swinging)
    {
        HudYard.Enter(this);
        FrameTime = 1 / 60f;
        Press(Stick.ScreenPointAt(Vector2.Zero));
        var aim = new Vector2(0.8f, 0.5f);
        // Stops one share short of the aim: with 9 frames the last point is 8/9 of the way. The
        // branch below makes the final move.
        for (var frame = 1; frame < glideFrames; frame++)
            MoveTo(Stick.ScreenPointAt(GlideAt(frame / (float)glideFrames)));
        if (framesHeld > 0)
        {
            // MoveTo takes the first of the held frames, so one held frame needs no more.
            MoveTo(Stick.ScreenPointAt(aim));
            Frames(framesHeld - 1);
        }
        else
        {
            // Only queued, with no frame run, so the last move and the release arrive together.
            // The line on show still belongs to the point before, and the throw has to match that
            // line.
            InputQueue.Post(new InputEvent.Pointer(PointerPhase.Moved, PointerSource.Mouse, Stick.ScreenPointAt(aim)));
        }
        // Copied before the release clears the line. The count of predicted points is needed later
        // to resample the real path in the same way.
        var (shown, points) = (Aiming.trajectoryLine.Points.ToList(), Aiming.Trajectory.Count);
        // Begins with the resting place, so index 0 is the start of the throw and index n the ball
        // after n steps.
        List<Vector3> steps = [BallAt()];
        StepWatch.During(() => steps.Add(BallAt()), () =>
        {
            Send(new InputEvent.Pointer(PointerPhase.Released, PointerSource.Mouse, Stick.ScreenPointAt(aim)));
            Until(() => steps.Count >= points || !Ball.Throwing, patience: 2);
        });

        var real = Resampled(steps, points, shown.Count);
        // A shorter real path would mean that the ball stopped before the line's end, and the loop
        // below would compare too little.
        Assert.Equal((Aiming.trajectoryResolution, shown.Count), (shown.Count, real.Count));
        for (var i = 0; i < real.Count; i++)
            Near.Equal(shown[i], real[i], 0.01f);

        // The swing is a bow from (-0.5, 0.6) to the aim. The sine is 0 at both ends, so it still
        // arrives exactly; halfway the point is (0.45, 0.25).
        Vector2 GlideAt(float share) => swinging
            ? Vector2.Lerp(new Vector2(-0.5f, 0.6f), aim, share) + new Vector2(0.3f, -0.3f) * MathF.Sin(share * MathF.PI)
            : aim * share;
    }

    [Fact]
    public void A_second_line_shows_the_way_of_the_pin_that_would_be_hit()
    {
        HudYard.Enter(this);
        Aim(new Vector3(0.07f, 0, 1), 1);
        Seconds(0.3f);
        // The second line must end beyond the rack, since a pin that is hit moves on ahead.
        Assert.InRange(Aiming.hitObejctTrajectory.Points[^1].Z - HudYard.Rack.Z, 0.5f, 10);
        Aim(Vector3.Left, 0.3f);
        // With the aim turned away from the pins the old line must not linger.
        Assert.Empty(Aiming.hitObejctTrajectory.Points);
    }

    [Fact]
    public void A_throw_goes_where_it_is_aimed_from_a_turned_view_and_at_the_angle_set()
    {
        HudYard.Enter(this, EPlayMode.TreasureHunt);
        // Turns the view first, so that a direction in the world no longer matches the same
        // direction on the stick.
        Drag(Display.Size / 2, Display.Size / 2 + new Vector2(300, 0));
        Throw(Vector3.Right, 0.4f, upRatio: 0.5f);
        // Half the slider gives half the greatest angle, measured against the level direction of
        // the aim.
        Assert.Equal(Ball.maxUpAngle / 2, Vector3.Angle(Vector3.Right, Ball.Velocity), 2f);

        Until(() => CanAim);
        // The slider must be back at 0 for the next aim and not keep the last angle.
        Assert.Equal((true, 0f), (Aiming.angleSlider.IsRunning, Aiming.angleSlider.Value));
    }

    [Fact]
    public void On_a_turning_platform_the_marker_turns_along_and_the_aim_stays_true()
    {
        Transform platform = null!;
        PlayLevel(level =>
        {
            var deck = level.Origin.Moving("Turntable");
            level.Start(deck.Platform(15, 15).Middle);
            platform = deck.Parent.Transform;
        });
        Throw(Vector3.Forward, 0.3f);
        Until(() => CanAim);
        var before = Marker.Transform.Up;

        platform.TweenSpin(Vector3.Up, 40, 2).InPhysicsSteps();
        // Outlasts the two seconds of the spin, so the platform is at rest at its 40 degrees.
        Seconds(2.5f);
        Near.Equal(Quaternion.About(Vector3.Up, 40) * before, Marker.Transform.Up, 0.02f);
        Throw(Vector3.Left, 0.3f);
        // The marker has turned but the aim has not: left in the world is still left.
        Near.Equal(Vector3.Left, Ball.Velocity.Normalized, 0.03f);
    }

    [Fact]
    public void A_second_finger_turns_the_view_while_the_first_holds_the_stick()
    {
        HudYard.Enter(this);
        var view = CameraControl.Instance.camera.Transform;
        var before = view.Forward;
        var held = Stick.ScreenPointAt(new Vector2(0, -0.5f));
        Touch(PointerPhase.Pressed, Stick.ScreenPointAt(Vector2.Zero));
        Touch(PointerPhase.Moved, held);
        var drag = new Vector2(400, 0);
        // Eleven events: a press in the middle of the screen, then ten moves of 40 pixels each.
        for (var step = 0; step <= 10; step++)
            Finger(step == 0 ? PointerPhase.Pressed : PointerPhase.Moved, Display.Size / 2 + drag * step / 10);
        Finger(PointerPhase.Released, Display.Size / 2 + drag);
        Seconds(0.5f);
        Assert.True(Stick.IsExecuting);
        Assert.InRange(Vector3.Angle(before, view.Forward), 20, 180);

        Touch(PointerPhase.Released, held);
        // The stick was pulled straight back, so the throw follows the view as it is now,
        // flattened to the ground, and not as it was when the stick was first touched.
        Near.Equal(view.Forward.OnPlane(Vector3.Up).Normalized, Ball.Velocity.Normalized, 0.05f);

        void Finger(PointerPhase phase, Vector2 point) =>
            Send(new InputEvent.Pointer(phase, PointerSource.Touch, point, Finger: 1));
    }

    [Fact]
    public void A_stored_throw_is_shown_on_the_handle_and_the_stick()
    {
        HudYard.Enter(this);
        var stored = new ShootParam { ShootDirection = Vector3.Right, Strength = 0.5f, StrengthRange = 2 };
        Aiming.DisplayShootParam(stored with { dummyShoot = true });
        // A dummy throw must not show any strength on the handle.
        Assert.Equal(0, Marker.Strength, 1e-4f);

        Aiming.DisplayShootParam(stored with { indicatorNormal = Vector3.Up, indicatorUpAxis = Vector3.Forward });
        Frames(2);
        Near.Equal(Vector3.Right, Aiming.ShootDirection);
        // Half strength is half the radius, a quarter of the width, and to the left because a pull
        // is opposite to the throw.
        Near.Equal(new Vector2(-Stick.Rect.Extent.X / 4, 0), Stick.Knob.Rect.Position, 0.5f);
    }

    [Fact]
    public void The_hints_come_to_an_idle_player_outlast_photo_mode_and_go_at_a_touch()
    {
        HudYard.Enter(this);
        Assert.Equal((false, false), Hints());
        Seconds(4.5f);
        Assert.Equal((true, true), Hints());

        SignalMgr.Instance.Raise(EGameEvent.PhotoModeStart);
        Assert.False(Marker.Showing);
        SignalMgr.Instance.Raise(EGameEvent.PhotoModeEnd);
        // The hints are back at once, without another wait.
        Assert.Equal((true, true), Hints());

        Pull(Vector2.UnitX, 0.1f);
        Assert.Equal((false, false), Hints());

        static (bool, bool) Hints() => (Aiming.stickBubble.IsRunning, Marker.indicatTriangle.IsRunning);
    }

    [Theory]
    [InlineData(EPlayMode.Classic, false)]
    [InlineData(EPlayMode.TreasureHunt, false)]
    [InlineData(EPlayMode.Classic, true)]
    public void Holding_an_aim_allocates_nothing_even_while_it_sways_and_is_previewed_anew(
        EPlayMode mode, bool sways)
    {
        // Hides the method of the same name, which is why the loop calls this.Frames().
        const int Frames = 30;
        HudYard.Enter(this, mode);
        Aim(Vector3.Left, 0.3f);
        Seconds(1);
        // The events are made beforehand, as creating them inside the loop would count as
        // allocation. They sway up to 6 pixels around the mouse.
        var swaying = Enumerable.Range(0, Frames)
            .Select(frame => new InputEvent.Pointer(PointerPhase.Moved, PointerSource.Mouse, Mouse + new Vector2(6 * MathF.Sin(frame), 0)))
            .ToList();
        var previews = 0;
        // Subscribed before the first reading and removed after the second, since changing an
        // event's handlers allocates.
        PhysicsSceneSimulation.OnBeforeSimulation += CountPreview;
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var sway in swaying)
        {
            if (sways)
                InputQueue.Post(sway);
            this.Frames();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        PhysicsSceneSimulation.OnBeforeSimulation -= CountPreview;

        Assert.Equal(0, allocated);
        // Shows that predictions really ran during the measured frames; without them zero bytes
        // would prove nothing.
        Assert.True(previews > 0);

        void CountPreview() => previews++;
    }

    static Vector3 BallAt() => Ball.Transform.Position;

    /// <summary>The ball's way drawn as the line is, as far as the steps taken reach.</summary>
    static List<Vector3> Resampled(List<Vector3> steps, int points, int resolution)
    {
        List<Vector3> drawn = [];
        for (var i = 0; i < resolution; i++)
        {
            // Spreads the drawn points over the predicted steps. With a resolution of 5 and 10
            // points, i = 1 falls at 2.5, halfway between steps 2 and 3, and i = 4 at 10, which is
            // held to step 9. The resolution must be at least 2.
            var place = i / (resolution - 1f) * points;
            var (before, after) = (Math.Min((int)place, points - 1), Math.Min((int)place + 1, points - 1));
            // The ball was not followed this far, so the result is shorter than asked for and the
            // caller has to compare the counts.
            if (after >= steps.Count)
                break;
            drawn.Add(Vector3.Lerp(steps[before], steps[after], Math.Clamp(place - before, 0, 1)));
        }
        return drawn;
    }

    /// <summary>
    /// Leaves the pointer down, so the caller decides when, and whether, to release. Pressing at
    /// the centre first makes the amount the whole way that the knob is pulled.
    /// </summary>
    void Pull(Vector2 amount, float seconds)
    {
        Press(Stick.ScreenPointAt(Vector2.Zero));
        MoveTo(Stick.ScreenPointAt(amount));
        Seconds(seconds);
    }
}
