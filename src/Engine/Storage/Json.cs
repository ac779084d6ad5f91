using System.Text.Json;

namespace Tumblecat.Engine.Storage;

/// <summary>Maps records to and from JSON by their members' names, the same way under every locale.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <exception cref="JsonException">The text is not JSON, or not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("It holds null.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Whether the bytes are one JSON value from beginning to end.</summary>
    public static bool IsWhole(byte[] utf8)
    {
        try
        {
            Parse(utf8);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The members of a JSON object, left as they are written.</summary>
    /// <exception cref="JsonException">The bytes are not a JSON object.</exception>
    internal static Dictionary<string, JsonElement> ReadMembers(ReadOnlySpan<byte> utf8)
    {
        var root = Parse(utf8);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It does not hold a JSON object.");

        Dictionary<string, JsonElement> members = [];
        foreach (var member in root.EnumerateObject())
            members[member.Name] = member.Value;
        return members;
    }

    internal static byte[] WriteMembers(Dictionary<string, JsonElement> members)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in members)
            {
                writer.WritePropertyName(name);
                value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>Reads a JSON object that the game is shipped with and cannot do without.</summary>
    internal static Dictionary<string, JsonElement> ReadPackaged(string path)
    {
        try
        {
            return ReadMembers(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            throw new FatalException($"Could not read {path}: {exception.Message}", exception);
        }
    }

    static JsonElement Parse(ReadOnlySpan<byte> utf8)
    {
        var byteOrderMark = "\uFEFF"u8;
        return JsonElement.Parse(utf8.StartsWith(byteOrderMark) ? utf8[byteOrderMark.Length..] : utf8);
    }
}
