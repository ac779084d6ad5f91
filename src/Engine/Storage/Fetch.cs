namespace Tumblecat.Engine.Storage;

/// <summary>Reads a file by path or by URL.</summary>
public static class Fetch
{
    /// <summary>A file on this machine is read at once, so that the same run always takes the same frames.</summary>
    public static async Task<byte[]> Start(string location)
    {
        if (!location.Contains("://"))
            return File.ReadAllBytes(location);
        var address = new Uri(location);
        return address.IsFile ? File.ReadAllBytes(address.LocalPath) : await Download(address).ConfigureAwait(false);
    }

    static async Task<byte[]> Download(Uri address)
    {
        using var client = new HttpClient();
        return await client.GetByteArrayAsync(address).ConfigureAwait(false);
    }
}
