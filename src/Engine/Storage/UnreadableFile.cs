namespace Tumblecat.Engine.Storage;

/// <summary>Keeps a file that cannot be read, under a free name beside it, so that nothing written later destroys it.</summary>
public static class UnreadableFile
{
    /// <returns>Where the file is kept now; null if it could not be moved, so that it is still in the way.</returns>
    public static string? SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(free => !Path.Exists(free));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    /// <summary>A sentence for the log on what became of a file that was to be set aside.</summary>
    public static string Fate(string? aside) => aside is null ? "It is left as it is." : $"It is kept as {aside}.";
}
