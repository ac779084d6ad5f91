using Tumblecat.Dev;

namespace Tumblecat.Tests.Support;

/// <summary>
/// The base of tests that run the game loop, from an empty scene. An error line that a test does not expect fails it.
/// </summary>
public abstract class EngineTest : Driver
{
    protected EngineTest() => Stage.LoadNow(new SceneRecipe("Test", _ => { }));

    protected static Scene Scene => Stage.Active;

    public override void Dispose()
    {
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Asserts that an error with this text in it has been logged, and forgives it.</summary>
    protected void ExpectError(string text)
    {
        var found = Lines.RemoveAll(line => line.Severity == Severity.Error && line.Message.Contains(text));
        Assert.True(found > 0, $"No error says \"{text}\".");
    }
}
