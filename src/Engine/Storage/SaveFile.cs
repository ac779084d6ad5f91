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
        records = file.Read(bytes =>
        {
            var members = Decode(bytes);
            record = members.TryGetValue(key, out var stored) ? Json.Read<T>(stored.GetRawText()) : null;
            return members;
        }) ?? [];
        return record;
    }

    /// <summary>Writes a record at once, keeping the others. If the disk refuses, that is logged and play goes on.</summary>
    public void Save<T>(string key, T record)
    {
        records ??= file.Read(Decode) ?? [];
        records[key] = JsonElement.Parse(Json.Write(record));
        file.Write(Cipher.Encrypt(Json.WriteMembers(records), password));
    }

    Dictionary<string, JsonElement> Decode(byte[] bytes) => Json.ReadMembers(Cipher.Decrypt(bytes, password));
}
