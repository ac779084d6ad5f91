/*
 * Tries out small scene components one by one: triggers, tips, swivels, sounds, toggles, pin
 * patterns, animators, followers and fades. Those that need a ball build a level with Play and let
 * a throw set things off; the last ones add bare objects to Scene and only let time pass. Where
 * events matter, callbacks gather them in lists and counters, so that their order and number can
 * be compared after enough seconds for late or extra ones to show.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class SceneHelperTests : MechanismTest
{
    [Fact]
    public void AListenerReportsTheBallOnlyAndATipShowsOnce()
    {
        List<string> heard = [];
        TriggerTextTip tip = null!;
        Play(level =>
        {
            var lane = level.Start().Kerbs().Straight(14);
            tip = lane.At(4).Tip("ok");
            var (always, once) = (lane.At(5).Trigger(once: false), lane.At(7).Trigger(once: false));
            once.triggerOnce = true;
            always.TriggerEnterEvent.Listen(() => heard.Add("in"));
            always.TriggerExitEvent.Listen(() => heard.Add("out"));
            once.TriggerEnterEvent.Listen(() => heard.Add("once"));
            once.TriggerExitEvent.Listen(() => heard.Add("never"));
            lane.At(9).Wall(3).Add<TriggerListener>().CollisionEnterEvent.Listen(() => heard.Add("wall"));
            // This collider is not the ball, so the first trigger must not report it; another in
            // or out would break the expected list.
            lane.At(5).Above(2).Moving().Parent.Add(new SphereCollider());
        });
        Throw(Vector3.Forward, 1);
        Seconds(1);
        Assert.Contains("OK", Texts);
        Seconds(6);
        // The ball enters and leaves the trigger at 5, meets the one at 7, hits the wall at 9 and
        // rolls back. On the return the trigger at 5 speaks again, while the one at 7 has had its
        // only turn and reports no exit.
        Assert.Equal(["in", "out", "once", "wall", "in", "out"], heard);

        Bowl(Vector3.Forward, 0.5f);
        Assert.False(tip.textPanel!.IsActive);
    }

    [Fact]
    public void ATipThatComesUpWhileAnotherIsShownTakesItsPlace()
    {
        TriggerTextTip first = null!, second = null!;
        Play(level =>
        {
            var lane = level.Start().Kerbs().Straight(14);
            (first, second) = (lane.At(3).Tip("ok"), lane.At(8).Tip("cancel"));
        });
        Throw(Vector3.Forward, 1);
        Until(() => first.textPanel!.IsActive);
        Until(() => second.textPanel!.IsActive, patience: 3);

        // The first tip must be gone as soon as the second is up; the six seconds after that show
        // that it does not return.
        Assert.False(first.textPanel!.IsActive);
        Seconds(6);
        Assert.DoesNotContain("OK", Texts);
    }

    [Fact]
    public void ATriggerSwitchesAGroupOffAndRaisesSignals()
    {
        Play(level =>
        {
            var lane = level.Start().Straight(24);
            var trigger = lane.At(3).Trigger(once: false);
            var group = trigger.SceneObject.Add(new GroupActive { gameObjects = [lane.At(7).Wall(3), lane.At(9).Wall(3)] });
            var plain = trigger.SceneObject.Add(new RaiseGameEvent { gameEvent = EGameEvent.SharePhoto });
            var flagged = trigger.SceneObject.Add(new RaiseGameEvent { gameEvent = EGameEvent.SceneRotating });
            trigger.TriggerEnterEvent.Listen(() => group.SetActive(false));
            trigger.TriggerEnterEvent.Listen(plain.RaiseEvent);
            trigger.TriggerExitEvent.Listen(() => flagged.RaiseEvent(true));
        });
        List<string> heard = [];
        SignalMgr.Instance.Subscribe(EGameEvent.SharePhoto, () => heard.Add("plain"));
        SignalMgr.Instance.Subscribe<bool>(EGameEvent.SceneRotating, value => heard.Add($"{value}"));
        Throw(Vector3.Forward, 1);
        Seconds(3);

        Assert.Equal(["plain", "True"], heard);
        // The walls stood at 7 and 9, so a ball past 11 shows that both were switched off in time.
        Assert.True(BallAt.Z > 11, $"A wall still stood: the ball is at {BallAt}");
    }

    [Fact]
    public void ASwivelAddsToWhereItIsNowAndFallsSilent()
    {
        RotateToAngle swivel = null!;
        Play(level => swivel = level.Start().Straight(4).Edge.Ahead(4).Tilt(30).Moving().Raft().Swivels());
        var finishes = 0;
        swivel.OnRotateFinish.Listen(() => finishes++);
        swivel.RotateYAdd(90);
        Seconds(0.5f);
        // Half a second into the first turn the raft has reached 30 degrees, and the new 90 count
        // from there: it ends at 120, not 180. The first turn is cut short, so just one finish is
        // reported.
        swivel.RotateYAdd(90);
        Seconds(2);
        // The tilt stands on the left and the turn on the right, so the raft swivels about its own
        // leaning axis.
        Near.Equal(Quaternion.FromEuler(-30, 0, 0) * Quaternion.FromEuler(0, 120, 0), swivel.Transform.Rotation, degrees: 0.2f);
        Assert.Equal((1, 1), (finishes, AudioManager.TimesPlayed(Sfx.RotateLoop)));
        Assert.DoesNotContain(AudioManager.Voices, voice => voice is { Loops: true, IsPlaying: true });
    }

    [Fact]
    public void ACrossedLineSwivelsARaftToBridgeTheGapAndTheCatRollsOverIt()
    {
        RotateToAngle swivel = null!;
        Play(level =>
        {
            var lane = level.Start().Kerbs().Straight(5);
            // The gap runs from 5 to 11, so its middle is 8; a raft 5.8 long leaves 0.1 at either
            // end once it has swung round.
            swivel = lane.Edge.Ahead(3).Turn(90).Moving().Raft(3, 5.8f).Swivels();
            lane.At(2.6f).TripLine().Add(swivel.RotateYAdd, -90f);
            lane.Gap(6).Straight(10);
        });
        var across = swivel.Transform.Rotation;

        Bowl(Vector3.Forward, 0.3f);
        Seconds(1);
        Assert.Equal(90, Quaternion.Angle(across, swivel.Transform.Rotation), 0.1f);
        Bowl(Vector3.Forward, 0.8f);

        Assert.True(CanAim && BallAt.Z > 12, $"The cat is at {BallAt}.");
    }

    [Fact]
    public void ABodyIsHeardOnlyWhileItMoves()
    {
        Play(level =>
        {
            level.Start().Straight(20);
            level.Ball.SceneObject.Add(new MovingSoundControl { movingSound = Sfx.SlideLoop });
        });
        // Starting the level may already have sounded the loop, so only the increase is counted.
        var earlier = AudioManager.TimesPlayed(Sfx.SlideLoop);
        Bowl(Vector3.Forward, 0.5f);
        Seconds(1);
        Assert.Equal(earlier + 1, AudioManager.TimesPlayed(Sfx.SlideLoop));
        Assert.DoesNotContain(AudioManager.Voices, voice => voice is { Loops: true, IsPlaying: true });
    }

    [Fact]
    public void TogglesSoundDifferentOnAndOff()
    {
        Play(level => level.Start().Straight(4));
        var row = Scene.Canvas("Choices", CanvasOrder.Menus).Row();
        row.IconToggle("Round", Icons.Check, Icons.Close);
        row.Switch("Sliding");
        Frames(2);
        // Round goes on, off, on and Sliding goes on, off, which makes three on and two off.
        foreach (var name in (string[])["Round", "Sliding", "Round", "Sliding", "Round"])
            Click(name);
        Assert.Equal((3, 2), (AudioManager.TimesPlayed(Sfx.ToggleOn), AudioManager.TimesPlayed(Sfx.ToggleOff)));
    }

    [Theory]
    [InlineData(BowlingPinPattern.EBowlingPinPattern.Rugular_10, 0, 0, 0, -0.1732f)]
    [InlineData(BowlingPinPattern.EBowlingPinPattern.Rugular_10, 9, 0.15f, 0, 0.0866f)]
    [InlineData(BowlingPinPattern.EBowlingPinPattern.Rugular_10, 10, 0, 0, 0)]
    [InlineData(BowlingPinPattern.EBowlingPinPattern.Can_10, 7, -0.05f, 0.5f, -0.0289f)]
    [InlineData(BowlingPinPattern.EBowlingPinPattern.Can_10, 9, 0, 1, -0.0577f)]
    public void APatternSeatsItsFirstTenChildren(
        BowlingPinPattern.EBowlingPinPattern pattern, int child, float x, float y, float z)
    {
        var rack = Scene.Add("Rack", Vector3.One);
        rack.Transform.LocalEuler = new Vector3(20, 70, 0);
        // Twelve children are two more than the pattern has seats, so child 10 must stay at its
        // zero position. The rack's own turn and offset must not matter, since the seats are
        // local.
        for (var i = 0; i < 12; i++)
            rack.AddChild("Pin");
        rack.Add(new BowlingPinPattern { pattern = pattern }).Validate();
        Near.Equal(new Vector3(x, y, z), rack.Transform.Children[child].LocalPosition);
    }

    [Fact]
    public void AKeptAnimatorGoesOnWhereItWas()
    {
        var graph = new StateGraph(new Clip("Idle", 1), new Clip("Run", 2)).Go("Idle", "Run", 0, When.Above("speed", 0.5f));
        var animator = Scene.Add("Runner").Add(new Animator(graph));
        animator.SceneObject.Add<AnimatorKeeper>();
        animator.SetFloat("speed", 0.8f);
        Seconds(1);
        animator.SceneObject.SetActive(false);
        Seconds(1);
        animator.SceneObject.SetActive(true);
        Assert.Equal(("Run", 0.8f), (animator.State.Name, animator.GetFloat("speed")));
        // One second of a clip two seconds long is 0.5; had the inactive second counted too, the
        // time would be at 1.
        Assert.Equal(0.5f, animator.NormalizedTime, 0.02f);
    }

    [Fact]
    public void AFollowerThatIsHeldBackCatchesUpWithAFloater()
    {
        var floater = Scene.Add("Floater").Add(new Floater { frequency = 0.5f });
        var follower = Scene.Add("Follower").Add(new CopyTargetPositionRotation
        {
            target = floater.Transform,
            offset = Vector3.Right,
            updateMedhod = CopyTargetPositionRotation.EMethod.FrameUpdate,
        });
        follower.SceneObject.Add(new DelayEnableComponent { component = follower });
        // The follower is still held back here, so it stays at zero without even its offset.
        Seconds(0.08f);
        Assert.Equal(Vector3.Zero, follower.Transform.Position);

        Until(() => floater.Transform.Position.Y > 0.4999f);
        // Two seconds take the floater from its top at 0.5 to its bottom at -0.5, and the follower
        // must be there with it, 1 to the right.
        Seconds(2);
        Near.Equal(new Vector3(1, -0.5f, 0), follower.Transform.Position, 0.005f);
    }

    /// <summary>Each fade is asked of both kinds of element, one of which is missing.</summary>
    [Theory]
    [InlineData("group")]
    [InlineData("text")]
    public void AFadeHoldsThenHidesAndAFadeOutGoesOnFromWhereAFadeInHasGot(string kind)
    {
        var fader = Scene.Add("Fader").Add(new FadeControl { fadeInDuration = 1, stayDuration = 2, fadeOutDuration = 1 });
        var canvas = Scene.Canvas("Signs");
        var (group, text) = kind == "group" ? (canvas.Group("Sign"), null) : ((CanvasGroup?)null, canvas.Text().Saying("Hi"));
        var sign = group?.SceneObject ?? text!.SceneObject;
        float Alpha() => group?.Alpha ?? text!.Alpha;
        sign.SetActive(false);

        fader.FadeInFadeOut(group);
        fader.FadeInFadeOut(text);
        // With 1 second in, 2 held and 1 out, the checks fall at 0.5 (rising), 2 (full), 3.5
        // (sinking) and 4.1 (gone).
        Seconds(0.5f);
        Assert.True(sign.IsActive);
        Assert.InRange(Alpha(), 0.05f, 0.95f);
        Seconds(1.5f);
        Assert.Equal(1, Alpha());
        Seconds(1.5f);
        Assert.InRange(Alpha(), 0.05f, 0.95f);
        Seconds(0.6f);
        Assert.False(sign.IsActive);

        fader.FadeIn(group);
        fader.FadeIn(text);
        Seconds(0.5f);
        var halfway = Alpha();
        fader.FadeOut(group);
        fader.FadeOut(text);
        // One frame is enough to tell: the fade out must start from the alpha reached so far, not
        // jump to 1 first.
        Frames();
        Assert.InRange(Alpha(), halfway - 0.1f, halfway);
        Seconds(1.1f);
        Assert.Equal((0f, false), (Alpha(), sign.IsActive));
    }

    [Fact]
    public void AMeshFadesThroughAndIsGoneAndAFadeOfNothingDoesNothing()
    {
        var shared = new Material { Color = Color.White };
        var sign = Scene.Add("Sign");
        sign.Add(new MeshRenderer { Mesh = MeshBuilder.Make(mesh => mesh.Block(Vector3.One)), Material = shared });
        var fader = sign.Add(new FadeControl { fadeOutDuration = 1 });

        fader.FadeOutMeshRenderer();
        Seconds(0.5f);
        // The material is read after the fade has begun, when the renderer holds one of its own;
        // the shared one must keep its alpha and blending for other renderers that use it.
        var material = sign.Get<MeshRenderer>().Material;
        Assert.InRange(material.Color.A, 0.05f, 0.95f);
        Assert.NotEqual(Blending.Opaque, material.Blending);
        Assert.Equal((1f, Blending.Opaque), (shared.Color.A, shared.Blending));
        Seconds(0.6f);
        Assert.False(sign.IsActive);

        var bare = Scene.Add("Bare").Add(new FadeControl());
        // There is nothing here to fade, so the object must not be switched off at the end as the
        // sign was.
        bare.FadeOutMeshRenderer();
        bare.FadeOut();
        Seconds(3);
        Assert.True(bare.SceneObject.IsActive);
    }
}
