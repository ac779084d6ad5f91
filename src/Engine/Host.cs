namespace Tumblecat.Engine;

/// <summary>What the machine that runs the game offers it. The window, the tools and the tests each bring their own.</summary>
public sealed record Host
{
    public static Host Current => GameLoop.Current.Host;

    /// <summary>The writable folder for this player's saves and settings.</summary>
    public required string UserFolder { get; init; }

    /// <summary>The read-only folder shipped with the game.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Data");

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>The two-letter code of the language that the machine is set to.</summary>
    public string DeviceLanguage { get; init; } = "en";

    public int Seed { get; init; }

    /// <summary>Shows a web address in the player's browser.</summary>
    public Action<string> OpenAddress { get; init; } = _ => { };

    /// <summary>Puts a PNG file's bytes on the clipboard, and says whether that worked.</summary>
    public Func<byte[], bool> CopyPng { get; init; } = _ => false;

    /// <summary>
    /// Hears of each file that is about to be written. What it throws is what the disk says, so a test can make the disk
    /// full, or stop it dead as a killed game would.
    /// </summary>
    public Action<string> BeforeWrite { get; init; } = _ => { };
}
