/*
 * Checks that modules and scene singletons exist once, whether they are created twice, made on
 * demand, or asked for before they wake.
 */
namespace Tumblecat.Tests.Game;

public sealed class SingleInstanceTests : EngineTest
{
    [Fact]
    public void AModuleCreatedTwiceKeepsItsFirstInstance()
    {
        Assert.Same(Module<Achievement>.Create(), Module<Achievement>.Create());
        ExpectError("Achievement Module recreated.");

        Module<Achievement>.Destroy();
        Assert.Null(Module<Achievement>.Instance);
    }

    [Fact]
    public void AMissingSingletonIsMadeAndGoesWithItsScene()
    {
        Assert.Equal("Singleton of MyGame.AdController", AdController.Instance.SceneObject.Name);

        Stage.LoadNow(new SceneRecipe("Next", _ => { }));
        // Existing is read here because Instance would make a new controller.
        Assert.Null(AdController.Existing);
    }

    [Fact]
    public void ASingletonThatIsAskedForBeforeItWakesIsStillTheOne()
    {
        var scene = Stage.LoadNow(new SceneRecipe("Early", scene =>
        {
            // Added first, so that its OnCreate asks for the controller before that one wakes. It
            // must find "Adverts" and not cause a second to be made.
            scene.Add("Early bird").Add<EarlyBird>();
            scene.Add("Adverts").Add<AdController>();
        }));
        Frames();

        Assert.Same(SceneManager.ConvertScene<AdController>(scene), AdController.Instance);
        Assert.Equal("Adverts", SceneManager.ConvertScene<EarlyBird>(scene)!.Found);
    }

    sealed class EarlyBird : Component
    {
        public string Found = "";

        protected override void OnCreate() => Found = AdController.Instance.SceneObject.Name;
    }
}
