/*
 * Checks the timing and end positions of single mechanisms, built straight into an empty scene
 * without a level or a ball. Each test starts a component, lets game time pass with Seconds, and
 * compares transforms or materials with values worked out from its delay and duration.
 */
namespace Tumblecat.Tests.Game;

public sealed class ActuatorTests : EngineTest
{
    /// <summary>
    /// One frame lasts exactly one physics step, so the short waits below come out the same in each
    /// run.
    /// </summary>
    public ActuatorTests() => FrameTime = Clock.DefaultFixedStep;

    [Fact]
    public void AMoverAddsItsOffsetEachTimeOrFollowsItsDestination()
    {
        var mover = Scene.Add("Mover").Add(new Mover { localPos = Vector3.Up, curve = Curve.Eased(Ease.Linear), delay = 0.5f });
        mover.DoMove();
        Seconds(1);
        // After the delay of 0.5, half of the one-second linear move is done.
        Near.Equal(Vector3.Up / 2, mover.Transform.Position, 0.03f);
        Seconds(0.6f);
        mover.DoMove();
        Seconds(1.6f);
        Near.Equal(Vector3.Up * 2, mover.Transform.Position);

        mover.destTrans = Scene.Add("Goal").Transform;
        // The goal is itself under way for 1.2 seconds and the mover arrives after 1.5, so it only
        // ends at the right place if it follows the goal.
        mover.destTrans.TweenPosition(Vector3.Right * 5, 1.2f);
        mover.DoMove();
        Seconds(1.6f);
        Near.Equal(Vector3.Right * 5, mover.Transform.Position);
    }

    [Fact]
    public void APathMoverWaitsOutItsDelayTwiceAndPrefersTransforms()
    {
        var end = Scene.Add("End", Vector3.Right).Transform;
        // Both kinds of path are given, and ending at Right rather than Up shows that the
        // transforms win.
        var mover = Scene.Add("Mover").Add(new PathMover { pathPos = [Vector3.Up], pathTrans = [end], delay = 1 });
        List<double> moments = [];
        var start = Clock.Now;
        mover.OnStart.Listen(() => moments.Add(Math.Round(Clock.Now - start, 1)));
        mover.OnFinish.Listen(() => moments.Add(Math.Round(Clock.Now - start, 1)));
        mover.DoMove();
        Seconds(1.95f);
        // OnStart has fired at 1, yet the mover stands still until 2, because the delay is waited
        // out again. The move then takes a second and finishes at 3.
        Assert.Equal(Vector3.Zero, mover.Transform.Position);
        Seconds(1.2f);
        Assert.Equal([1, 3], moments);
        Near.Equal(Vector3.Right, mover.Transform.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void AShuttleDocksTrulyAtBothEndsTripAfterTrip(float accelerateTime)
    {
        var deck = Scene.Add("Deck");
        // The destination is local: turned by 90 degrees, ten units forward become ten to the
        // right in the world.
        deck.Transform.LocalEuler = Vector3.Up * 90;
        deck.Add<Body>();
        deck.Add(new MovingPlatform { localDestination = Vector3.Forward * 10, accelerateTime = accelerateTime });
        Seconds(6.5f);
        // Checks fall at 6.5 seconds and each 8 after that, when the deck should be docked
        // whatever its acceleration. Over twenty trips, small errors in docking would add up past
        // the tolerance.
        for (var trip = 0; trip < 20; trip++)
        {
            Near.Equal(trip % 2 == 0 ? Vector3.Right * 10 : Vector3.Zero, deck.Transform.Position, 0.005f);
            Seconds(8);
        }
    }

    [Fact]
    public void GroupsAreRestoredEntryByEntryPastTheirReferences()
    {
        List<Transform> members = [];
        // Groups of unequal size, four members and two, so a record that mixed up entries between
        // groups would show.
        var turner = Scene.Add("Turner").Add(new GroupObjectRotateAngle { groupObjects = [Group(extras: 3), Group(extras: 1)] });
        Frames();
        var (before, record) = (members.ConvertAll(member => member.Rotation), turner.GetRecordState());
        turner.RestoreAngle();
        Seconds(0.5f);
        // The range leaves out 0 and 40, the upright and the slanted end, so the members are
        // caught in the middle of their turn.
        Assert.All(members, member => Assert.InRange(Vector3.Angle(member.Up, Vector3.Up), 1, 39));
        turner.RestoreState(record);
        // The extra second shows that the restore also ended the turn; had it gone on, the members
        // would have left their places again.
        Seconds(1);
        Assert.All(members, (member, i) => Near.Equal(before[i], member.Rotation));

        GroupObjectRotateAngle.GroupObject Group(int extras)
        {
            var parent = Scene.Add("Group");
            var slanted = parent.AddChild("Slanted", default, Quaternion.FromEuler(40, 0, 0)).Transform;
            Enlist(parent.AddChild("Member"));
            return new()
            {
                groupParent = parent.Transform,
                upInitTrans = slanted,
                upRotateTrans = parent.AddChild("Upright").Transform,
                extraTrans = [.. Enumerable.Range(0, extras).Select(_ => Enlist(Scene.Add("Extra")))],
            };
        }

        Transform Enlist(SceneObject member)
        {
            // Counted before the member is added, giving yaws of 0, 25, 50 and so on, so no two
            // members share a rotation.
            member.Transform.LocalEuler = Vector3.Up * 25 * members.Count;
            members.Add(member.Transform);
            return member.Transform;
        }
    }

    [Fact]
    public void AGlowPulsesUntilItIsStopped()
    {
        var lamp = Scene.Add("Lamp").Add<MeshRenderer>();
        var glow = lamp.SceneObject.Add(new EmissionControl { emissionColor = Color.Red });
        // Sampled at 2, 4 and 6 seconds: a full pulse takes four, and the glow is stopped at its
        // brightest.
        foreach (var brightness in (ReadOnlySpan<float>)[1, 0, 1])
        {
            Seconds(2);
            Assert.Equal(brightness, lamp.Material.Emission.R, 0.05f);
        }
        glow.DisableEmission();
        Seconds(3);
        Assert.Equal(Color.Black, lamp.Material.Emission);
    }
}
