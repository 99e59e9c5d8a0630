using System.Text.Json;

namespace Quillfable.Engine.Services;

/// <summary>
/// The store file's JSON: one object of string values, written compact with the default escaping
/// (what the general serializer writes for such a dictionary, byte for byte) and read strictly: the
/// file is an object whose values are strings or null, and nothing follows it. A later duplicate key
/// wins. Reading and writing it needs none of the serializer's machinery.
/// </summary>
internal static class KeyValueStoreJson
{
    public static byte[] Write(IReadOnlyDictionary<string, string> values)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values) writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The pairs with a string value (null values are left out); throws <see cref="JsonException"/> for anything else.</summary>
    public static Dictionary<string, string> Read(string text)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException(reader.TokenType == JsonTokenType.Null ? "the file holds null" : "the file does not hold an object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = Text(ref reader);
            // A value follows a key: input that ends here throws instead.
            reader.Read();
            switch (reader.TokenType)
            {
                case JsonTokenType.String: values[key] = Text(ref reader); break;
                case JsonTokenType.Null: values.Remove(key); break;
                default: throw new JsonException($"the value of '{key}' is not text");
            }
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("the object is not closed, or something follows it");
        return values;
    }

    private static string Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException e)
        {
            // An escaped lone surrogate: no text can hold it.
            throw new JsonException(e.Message, e);
        }
    }
}
