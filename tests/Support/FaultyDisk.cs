namespace Tumblecat.Tests.Support;

/// <summary>A disk for a player's folder that a test can fill up, or stop dead after a number of writes.</summary>
public sealed class FaultyDisk
{
    public const string FullMessage = "No space left on device";

    /// <summary>Files written since the disk was last armed.</summary>
    public int Writes { get; private set; }

    /// <summary>Every write fails as it does on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Writes of the file of this name, and of its copies, fail as they do on a full disk.</summary>
    public string? Refused { get; set; }

    /// <summary>How many more files may be written before nothing more reaches the disk; null for no end.</summary>
    int? writesLeft;

    /// <summary>Counts writes from now on, and lets only so many through, as a game killed after them would.</summary>
    public void StopAfter(int? writes) => (Writes, writesLeft) = (0, writes);

    public void BeforeWrite(string path)
    {
        if (IsFull || (Refused is { } name && Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal)))
            throw new IOException(FullMessage);
        if (writesLeft == 0)
            throw new IOException($"The game was stopped before it wrote {Path.GetFileName(path)}.");
        (Writes, writesLeft) = (Writes + 1, writesLeft - 1);
    }
}
