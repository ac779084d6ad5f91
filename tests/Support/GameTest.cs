using Tumblecat.Content;

namespace Tumblecat.Tests.Support;

/// <summary>The base of tests that play the real game, as a new player who has just reached the lobby.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        try
        {
            Catalog.Register();
            BootToLobby();
        }
        catch
        {
            // A test that was never made is never disposed, and its game would keep all later ones from starting.
            Loop.Dispose();
            throw;
        }
    }
}
