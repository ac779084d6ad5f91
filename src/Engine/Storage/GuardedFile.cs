using System.Security.Cryptography;
using System.Text.Json;

namespace Tumblecat.Engine.Storage;

/// <summary>
/// A file of the player's that must not be lost. It has a twin to fall back on, and what cannot be read is set
/// aside rather than overwritten. Its failures are logged, never thrown.
/// </summary>
internal sealed class GuardedFile(string name)
{
    readonly string path = Path.Combine(Host.Current.UserFolder, name);

    /// <summary>An unreadable file could not be moved out of the way, so writing would destroy it.</summary>
    bool isBlocked;

    string BackupPath => path + ".backup";

    /// <summary>The last read found a copy but none that could be read: the player's file is lost to the game.</summary>
    public bool IsLost { get; private set; }

    /// <summary>What the last good copy holds; null when there is none.</summary>
    /// <param name="parse">Throws on bytes that make no sense.</param>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        IsLost = false;
        if (ReadCopy(path, parse) is { } current)
            return current.Value;
        if (ReadCopy(BackupPath, parse) is not { } backup)
            return null;

        IsLost = false;
        Log.Warning($"Restored {path} from its last good copy.");
        Write(backup.Bytes);
        return backup.Value;
    }

    public bool Write(byte[] bytes)
    {
        try
        {
            if (isBlocked)
                throw new IOException("An unreadable file is in its place.");
            AtomicFile.Write(path, bytes);
            AtomicFile.Write(BackupPath, bytes);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not save {path}: {exception.Message}");
            return false;
        }
    }

    (T Value, byte[] Bytes)? ReadCopy<T>(string copy, Func<byte[], T> parse)
    {
        if (!File.Exists(copy))
            return null;
        try
        {
            var bytes = File.ReadAllBytes(copy);
            return (parse(bytes), bytes);
        }
        catch (Exception exception) when (
            exception is JsonException or CryptographicException or InvalidOperationException
            || AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not read {copy}: {exception.Message} {SetAside(copy)}");
            IsLost = true;
            return null;
        }
    }

    string SetAside(string copy)
    {
        var aside = UnreadableFile.SetAside(copy);
        isBlocked |= aside is null;
        return UnreadableFile.Fate(aside);
    }
}
