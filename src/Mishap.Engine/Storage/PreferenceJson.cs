using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mishap.Engine;

/// <summary>The preferences as one flat JSON object of numbers and strings.</summary>
static class PreferenceJson
{
    // Many values are JSON themselves. The default encoder would turn each of their quotes into six characters.
    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // A member that the game does not know costs nothing else, however deep it goes.
    static readonly JsonReaderOptions Unlimited = new() { MaxDepth = int.MaxValue };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number) writer.WriteNumber(key, number);
            else if (value is OtherValue other) WriteAsRead(writer, key, other);
            else writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Members that are neither a finite number nor a string are kept as <see cref="OtherValue"/>s.</summary>
    /// <exception cref="JsonException">It is not a JSON object.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        // Some editors begin with a byte order mark.
        var json = bytes.AsSpan();
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];

        var reader = new Utf8JsonReader(json, Unlimited);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It is not a JSON object.");
            var values = new Dictionary<string, object>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                reader.Read();
                values[name] = ValueOf(ref reader, json);
            }

            // The end of the object, and nothing after it.
            while (reader.Read()) { }
            return values;
        }
        catch (InvalidOperationException exception)
        {
            // This is how text that is not UTF-8 is reported.
            throw new JsonException(exception.Message, exception);
        }
    }

    static object ValueOf(ref Utf8JsonReader reader, ReadOnlySpan<byte> json)
    {
        if (reader.TokenType == JsonTokenType.String) return reader.GetString()!;
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double number) && double.IsFinite(number)) return number;

        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        return new OtherValue(json[start..(int)reader.BytesConsumed].ToArray());
    }

    static void WriteAsRead(Utf8JsonWriter writer, string key, OtherValue value)
    {
        writer.WritePropertyName(key);

        // It was read as JSON.
        writer.WriteRawValue(value.Utf8, skipInputValidation: true);
    }
}
