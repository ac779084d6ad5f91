using Tumblecat.Content;

namespace Tumblecat.Desktop;

/// <summary>How to run the game in its window. The defaults are the player's; the tools change them.</summary>
public sealed record Launch
{
    /// <summary>Loads what is shown first, once the catalog is registered.</summary>
    public Action Start { get; init; } = () => Stage.LoadNow(Catalog.FirstScene);

    /// <summary>Hears of every frame once it is shown, and answers whether to go on.</summary>
    public Func<FrameReport, bool> AfterFrame { get; init; } = _ => true;

    /// <summary>Runs as fast as it can, whatever the game's frame rate and the screen's refresh.</summary>
    public bool IsUncapped { get; init; }

    public bool ShowsGizmos { get; init; }

    public string UserFolder { get; init; } = Machine.UserFolder;
}
