using System.Text.Json;

namespace Tumblecat.Engine.Storage;

/// <summary>Records by key in one encrypted file of the player's folder.</summary>
public sealed class SaveFile(string name, string password)
{
    public const string DefaultName = "progress.hoardbox";

    readonly GuardedFile file = new(name);
    Dictionary<string, JsonElement>? records;

    /// <summary>A file under the game's own password.</summary>
    public SaveFile(string name = DefaultName) : this(name, GameSettings.SavePassword) { }

    /// <summary>The record as it was last saved; null when there is none.</summary>
    public T? Load<T>(string key) where T : class
    {
        T? record = null;
        // Mapping the record is part of reading the file: one of the wrong shape makes the file unreadable too.
        records = Read(bytes =>
        {
            var members = Decode(bytes);
            record = members.TryGetValue(key, out var stored) ? Json.Read<T>(stored.GetRawText()) : null;
            return members;
        });
        return record;
    }

    /// <summary>Changes a record without writing it. The next save writes the change in the same write as its own.</summary>
    /// <param name="record">Null removes the record.</param>
    public void Set<T>(string key, T? record) where T : class
    {
        records ??= Read(Decode);
        if (record is null)
            records.Remove(key);
        else
            records[key] = JsonElement.Parse(Json.Write(record));
    }

    /// <summary>
    /// Writes a record at once, keeping the others, and says whether the disk took it. If it refuses, that is logged and
    /// play goes on.
    /// </summary>
    public bool Save<T>(string key, T record)
    {
        records ??= Read(Decode);
        records[key] = JsonElement.Parse(Json.Write(record));
        var isSaved = file.Write(Cipher.Encrypt(Json.WriteMembers(records), password));
        SaveTrouble.Saved(name, isSaved);
        return isSaved;
    }

    Dictionary<string, JsonElement> Read(Func<byte[], Dictionary<string, JsonElement>> parse)
    {
        var members = file.Read(parse);
        if (file.IsLost)
            SaveTrouble.FoundUnreadable();
        return members ?? [];
    }

    Dictionary<string, JsonElement> Decode(byte[] bytes) => Json.ReadMembers(Cipher.Decrypt(bytes, password));
}
