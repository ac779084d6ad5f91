/*
 * Checks which trigger and contact hooks components receive, in what order and with what values.
 * Each test puts an Ear on the objects involved, steps the world or changes an object, and then
 * compares the words the Ear has noted. Story shortens repeated stay calls, so the tests don't
 * depend on how many steps a touch lasts, while Leaves counts endings to catch a missing or
 * doubled one.
 */
namespace Tumblecat.Tests.Engine;

public sealed class PhysicsHookTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfALandingWithItsPointsAndSpeed()
    {
        var floor = AddFloor().SceneObject.Add<Ear>();
        var body = Scene.Add("body", Vector3.Up).Add(new Body { Mass = 2, UsesGravity = false, Velocity = Vector3.Down * 5 });
        var foot = body.SceneObject.AddChild("foot").Add<SphereCollider>().SceneObject.Add<Ear>();
        var ear = body.SceneObject.Add<Ear>();
        Steps(100);
        body.Velocity = Vector3.Up * 5;
        Steps(5);

        // The floor, the child that holds the collider and the parent that holds the body all hear
        // the same story.
        Assert.All([floor, foot, ear], heard => Assert.Equal(["touch", "touching", "part"], heard.Story));
        Near.Equal(Vector3.Zero, ear.Point);
        // The normal points towards the listener, so the two sides get opposite ones. The relative
        // velocity on the floor's side is that of the body coming down.
        Near.Equal(Vector3.Up, ear.Normal);
        Near.Equal(Vector3.Down, floor.Normal);
        Near.Equal(Vector3.Down * 5, floor.RelativeVelocity);
        // A mass of 2 stopped from a speed of 5 without a bounce takes an impulse of 10.
        Assert.Equal(10, ear.Impulse, 0.01f);
    }

    [Fact]
    public void ASleeperKeepsItsContactAndNoticesATriggerThatComesAndGoes()
    {
        AddFloor();
        var crate = AddCrate(Vector3.Up / 2);
        var ear = crate.SceneObject.Add<Ear>();
        var trigger = AddBox(new Vector3(5, 0.5f, 0), Vector3.One, isTrigger: true);
        Steps(100);
        Assert.Equal(["touch", "touching"], ear.Story);

        // The trigger now covers heights 0.5 to 1.5 and overlaps the crate's upper half. The crate
        // must hear of it without being woken, and its resting contact must not be reported as
        // parted.
        trigger.Transform.Position = Vector3.Up;
        Steps(3);
        trigger.Transform.Position = Vector3.Up * 5;
        Steps(3);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["touch", "touching", "enter", "inside", "leave"], ear.Story);
    }

    /// <summary>
    /// The numbers are the endings each side hears. A destroyed side hears none, while a side that
    /// is only switched off still does.
    /// </summary>
    [Theory]
    [InlineData("visitor off", 1, 1)]
    [InlineData("trigger off", 1, 1)]
    [InlineData("visitor destroyed", 0, 1)]
    [InlineData("trigger destroyed", 1, 0)]
    [InlineData("trigger solid", 1, 1)]
    [InlineData("teleport", 1, 1)]
    public void AnOverlapEndsAtOnceWhenOneSideGoes(string how, int visitorEnds, int triggerEnds)
    {
        var (ball, trigger) = (AddBall(default), AddBox(default, Vector3.One * 4, isTrigger: true));
        var (visitorEar, triggerEar) = (ball.SceneObject.Add<Ear>(), trigger.SceneObject.Add<Ear>());
        Steps(2);
        switch (how)
        {
            case "visitor off": ball.SceneObject.SetActive(false); break;
            case "trigger off": trigger.Enabled = false; break;
            case "visitor destroyed": ball.SceneObject.DestroyNow(); break;
            case "trigger destroyed": trigger.SceneObject.DestroyNow(); break;
            case "trigger solid": trigger.IsTrigger = false; break;
            default:
                ball.Position = Vector3.Up * 9;
                // Setting a position doesn't itself report the overlap as ended here, so the
                // refresh is called to bring the ending before the next step.
                World.RefreshOverlaps();
                break;
        }
        // Nothing has been stepped since the change, so the endings must come from the change
        // itself. The same check after two more steps shows that they aren't sent twice.
        Assert.Equal((visitorEnds, triggerEnds), (visitorEar.Leaves, triggerEar.Leaves));
        Steps(2);
        Assert.Equal((visitorEnds, triggerEnds), (visitorEar.Leaves, triggerEar.Leaves));
    }

    [Fact]
    public void AHookMayThrowOrSwitchItsObjectOffAndTheOtherSideStillHearsAWholeStory()
    {
        var coin = AddBox(default, Vector3.One, isTrigger: true).SceneObject.Add<Ear>();
        var ear = AddBall(default).SceneObject.Add<Ear>();
        // The hook switches its own object off and then fails in the middle of the dispatch. The
        // ball must still get both its enter and the matching leave.
        coin.OnEnter = () =>
        {
            coin.SceneObject.SetActive(false);
            throw new InvalidOperationException("Bad coin");
        };
        Steps(3);
        ExpectError("Bad coin");
        Assert.Equal(["enter", "leave"], ear.Story);

        coin.OnEnter = null;
        coin.SceneObject.SetActive(true);
        Steps(1);
        // One step only, because a further one would put a stay after the enter and the last word
        // would differ.
        Assert.Equal("enter", ear.Heard[^1]);
    }

    sealed class Ear : Component
    {
        public readonly List<string> Heard = [];
        public Action? OnEnter;
        /// <summary>
        /// These are filled only when a contact begins, so they hold the values of the impact and
        /// not those of later resting.
        /// </summary>
        public Vector3 Point, Normal, RelativeVelocity;
        public float Impulse;

        /// <summary>What was heard, with each kind of stay only once.</summary>
        public IEnumerable<string> Story =>
            Heard.Where((word, i) => word is not ("inside" or "touching") || Heard.IndexOf(word) == i);

        public int Leaves => Heard.Count(word => word == "leave");

        protected override void OnTriggerBegin(Collider other)
        {
            Heard.Add("enter");
            // The word is noted before the callback runs, so a callback that throws doesn't lose
            // it.
            OnEnter?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add("inside");

        protected override void OnTriggerEnd(Collider other) => Heard.Add("leave");

        protected override void OnContactBegin(Contact contact)
        {
            Heard.Add("touch");
            (Point, Normal, RelativeVelocity, Impulse) =
                (contact.Point, contact.Normal, contact.RelativeVelocity, contact.Impulse);
        }

        protected override void OnContactStay(Contact contact) => Heard.Add("touching");

        protected override void OnContactEnd(Contact contact) => Heard.Add("part");
    }
}
