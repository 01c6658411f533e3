using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mishap.Engine;

/// <summary>The preferences as one flat JSON object of numbers and strings.</summary>
static class PreferenceJson
{
    // Many values are JSON themselves. The default encoder would turn each of their quotes into six characters.
    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number) writer.WriteNumber(key, number);
            else writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Leaves out members that are neither a finite number nor a string.</summary>
    /// <exception cref="JsonException">It is not a JSON object.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        // From a stream, which skips the byte order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value) values[member.Name] = value;
            }

            return values;
        }
        catch (InvalidOperationException exception)
        {
            // This is how both a root of another kind and text that is not UTF-8 are reported.
            throw new JsonException(exception.Message, exception);
        }
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };
}
