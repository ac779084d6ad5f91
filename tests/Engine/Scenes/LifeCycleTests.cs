/*
 * Pins down the order in which components hear of creation, enabling, frames and destruction, and
 * how scenes and the frame loop behave around them. Witness components write each hook they
 * receive into a list shared with the test, and reading Heard joins that list into one line and
 * empties it. Expected strings therefore cover only what happened since the last read. Faulty and
 * BrokenRenderer throw on purpose, to show that one bad component does not stop the others.
 */
namespace Tumblecat.Tests.Engine;

public class LifeCycleTests : EngineTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// Reading has a side effect: it clears the list. Read it once per step and keep the result if
    /// it is needed twice.
    /// </summary>
    string Heard
    {
        get
        {
            var text = string.Join(' ', heard);
            heard.Clear();
            return text;
        }
    }

    [Fact]
    public void ATreeSleepsUntilItIsInASceneThenWakesAsAWhole()
    {
        var root = new SceneObject("a");
        root.Add(new Witness(heard));
        root.AddChild("b").Add(new Witness(heard));
        Frames();
        Assert.Equal("", Heard);

        Scene.Add(root);
        // Creation runs through the whole tree, parent first, before anything is enabled, so
        // OnEnable may rely on all components of the tree having been created.
        Assert.Equal("a.create b.create a.enable b.enable", Heard);

        Frames();
        Assert.Equal("a.first b.first a.step b.step a.frame b.frame a.late b.late", Heard);

        root.SetActive(false);
        Frames();
        root.SetActive(true);
        // The frame spent switched off leaves no trace, and waking again repeats neither create
        // nor first.
        Assert.Equal("a.disable b.disable a.enable b.enable", Heard);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndPassesOverWhatNeverWoke()
    {
        var root = Scene.Add("a");
        var witness = root.Add(new Witness(heard));
        var sleeper = root.AddChild("b");
        // It is switched off before its witness is added, so that witness never gets OnCreate.
        sleeper.SetActive(false);
        sleeper.Add(new Witness(heard));

        root.Destroy();
        Assert.True(witness.IsAlive());
        Frames();

        // Disable and destroy come after the late hooks of the frame. The sleeper, never created,
        // hears no destroy, though it is dead as well.
        Assert.EndsWith("a.late a.disable a.destroy", Heard);
        Assert.False(witness.IsAlive() || sleeper.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ASingleLoadReplacesAllButTheLastingSceneBeforeItIsBuiltAndAnAddedOneJoins()
    {
        Stage.Register("Scenes/One", scene => scene.Add("one").Add(new Witness(heard)));
        Stage.Register("Scenes/Two", _ => { });
        var (old, lasting) = (Scene.Add("old"), Stage.Lasting.Add("lasting"));
        Stage.SceneLoaded += (scene, _) => heard.Add($"{scene}.loaded");
        // Records whether the old scene's objects were already gone when the event fired.
        Stage.SceneReplacing += () => heard.Add(old.IsDestroyed ? "replacing" : "replacing too soon");

        // The short name finds the scene registered under "Scenes/One", and the scene's own name
        // is the short one.
        Stage.Load("One");
        Stage.Load("Scenes/Two", LoadMode.Additive);
        Frames();

        // Both scenes are loaded before the first frame hook runs, so a component's OnFirstFrame
        // can already find objects of the scene added beside its own.
        Assert.StartsWith("replacing one.create one.enable One.loaded Two.loaded one.first", Heard);
        Assert.Equal("One", Stage.Active.Name);
        Assert.True(old.IsDestroyed && lasting.IsActive);
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Scene.Add("faulty").Add(new Faulty(new InvalidOperationException("oops")));
        // Added after the faulty object, so its hook should come after the throw and be heard all
        // the same.
        Scene.Add("a").Add(new Witness(heard));
        Frames();

        // The line holds the trace, so that the log file says where it went wrong.
        ExpectError("Faulty.OnFrame");
        Assert.Contains("a.frame", Heard);
        Assert.Null(Loop.Failure);

        Scene.Add("fatal").Add(new Faulty(new FatalException("No tables")));
        Frames();
        ExpectError("oops");
        // An ordinary exception leaves Loop.Failure null; a FatalException puts its message there.
        Assert.Equal("No tables", Loop.Failure);
    }

    [Fact]
    public void ARendererThatThrowsIsLeftOutOfThePictureAndTheRestAreDrawn()
    {
        var camera = Scene.Add("camera", Vector3.Back * 10).Add<Camera>();
        Scene.Add("broken").Add<BrokenRenderer>();
        Scene.Add("cube").Add(new MeshRenderer { Mesh = new MeshBuilder().Block(1, 1, 1).Build() });
        Frames();
        var picture = new DrawList();

        picture.Collect(camera);
        // Collecting twice shows that the list starts afresh each time: the cube would otherwise
        // be in it twice.
        picture.Collect(camera);

        ExpectError("BrokenRenderer.Submit");
        Assert.Single(picture.Items);
        Assert.Null(Loop.Failure);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        var parent = Scene.Add("parent", new Vector3(1, 0, 0));
        var child = parent.AddChild("child", Vector3.Forward).Transform;
        var before = child.Version;

        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.Rotation = Quaternion.About(Vector3.Up, 90);
        // The turn swings the child's forward offset to the right and the scale doubles it: 1 + 2
        // × 1 = 3.
        Near.Equal(new Vector3(3, 0, 0), child.Position);
        Near.Equal(Vector3.Up, child.ToLocalPoint(child.ToWorldPoint(Vector3.Up)));
        // The version changes although only the parent was touched, so caches keyed on it notice
        // moves higher up.
        Assert.NotEqual(before, child.Version);

        // Leaving the parent keeps the world pose: position 3 and scale 2 become the child's own.
        // It must leave first, since destroying the parent takes its children along.
        child.SetParent(null);
        parent.DestroyNow();
        Near.Equal(new Vector3(3, 0, 0), child.Position);
        Near.Equal(new Vector3(2), child.Scale);
        Assert.True(child.SceneObject.IsActive);
    }

    sealed class Faulty(Exception exception) : Component
    {
        protected override void OnFrame() => throw exception;
    }

    sealed class BrokenRenderer : Renderer
    {
        protected override void Submit(DrawList list) => throw new IndexOutOfRangeException();
    }

    /// <summary>
    /// Holds the test's own list, not a copy, so notes from several witnesses fall into one
    /// sequence.
    /// </summary>
    sealed class Witness(List<string> heard) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnFirstFrame() => Note("first");
        protected override void OnPhysicsStep() => Note("step");
        protected override void OnFrame() => Note("frame");
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => heard.Add($"{SceneObject.Name}.{hook}");
    }
}
