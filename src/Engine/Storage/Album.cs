namespace Tumblecat.Engine.Storage;

/// <summary>The player's photos: numbered PNG files in the per-user folder.</summary>
public static class Album
{
    public static string Folder => Path.Combine(Host.Current.UserFolder, "Photos");

    /// <summary>Writes a picture under the first free number, and says whether that worked.</summary>
    public static bool Add(Picture picture)
    {
        var path = Enumerable.InfiniteSequence(1, 1).Select(number => Path.Combine(Folder, $"photo-{number:000}.png"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            AtomicFile.Write(path, picture.ToPng());
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return false;
        }
        Log.Info($"Photo saved as {path}");
        return true;
    }
}
