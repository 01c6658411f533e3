using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Mishap.Engine;

/// <summary>The preferences as one flat JSON object of numbers and strings.</summary>
static class PreferenceJson
{
    // Many values are JSON themselves. The default encoder would turn each of their quotes into six characters.
    static readonly JavaScriptEncoder Relaxed = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    // Members whose text holds half a surrogate pair are written by hand.
    static readonly JsonWriterOptions Readable = new() { Encoder = Relaxed, SkipValidation = true };

    // A member that the game does not know costs nothing else, however deep it goes.
    static readonly JsonReaderOptions Unlimited = new() { MaxDepth = int.MaxValue };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (HasHalfAPair(key) || value is string text && HasHalfAPair(text))
            {
                writer.WriteRawValue([.. Literal(key), (byte)':', .. Value(value)], skipInputValidation: true);
            }
            else if (value is double number) writer.WriteNumber(key, number);
            else if (value is OtherValue other) WriteAsRead(writer, key, other);
            else writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Members that are neither a finite number nor a string are kept as <see cref="OtherValue"/>s, and so is a string
    /// with bytes that are not UTF-8. Texts keep any half of a surrogate pair that they hold.
    /// </summary>
    /// <param name="notes">Gets a line for each damage that was mended: a key stored more than once, or bytes that are not UTF-8.</param>
    /// <exception cref="JsonException">It is not a JSON object.</exception>
    public static Dictionary<string, object> Read(byte[] bytes, ICollection<string>? notes = null)
    {
        // Some editors begin with a byte order mark, and some of those write another form than UTF-8.
        var json = bytes.AsSpan();
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        else if (json is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] or [0, 0, 0xFE, 0xFF, ..])
        {
            using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
            json = Encoding.UTF8.GetBytes(text.ReadToEnd());
            notes?.Add($"It is written in {text.CurrentEncoding.WebName}, and is read as such; it is saved in UTF-8.");
        }

        var reader = new Utf8JsonReader(json, Unlimited);
        var values = new Dictionary<string, object>();
        var copies = new Dictionary<string, (int Count, int Readability)>();
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It is not a JSON object.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = TextOf(ref reader, out bool isUtf8);
            if (!isUtf8) notes?.Add($"A name holds bytes that are not UTF-8, and is read as '{Shown(name)}', with U+FFFD in their place.");
            reader.Read();
            object value = ValueOf(ref reader, json, name, notes);

            // Of several copies, the last that can be read.
            if (values.TryGetValue(name, out object? earlier))
            {
                var (count, kept) = copies.GetValueOrDefault(name, (1, Readability(earlier)));
                int readability = Readability(value);
                if (kept > readability) value = earlier;
                copies[name] = (count + 1, Math.Max(kept, readability));
            }

            values[name] = value;
        }

        // The end of the object, and nothing after it.
        while (reader.Read()) { }
        foreach (var (name, (count, _)) in copies)
        {
            notes?.Add($"{Shown(name)} is stored {count} times, and the last copy that can be read is kept.");
        }

        return values;
    }

    static object ValueOf(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, string name, ICollection<string>? notes)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            string text = TextOf(ref reader, out bool isUtf8);
            if (isUtf8) return text;
        }
        else if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double number) && double.IsFinite(number))
        {
            return number;
        }

        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        var read = json[start..(int)reader.BytesConsumed];
        if (Utf8.IsValid(read)) return new OtherValue(read.ToArray());

        // Written back as it was, it would spoil the whole file for every reader.
        notes?.Add($"{Shown(name)} holds bytes that are not UTF-8. It reads as absent, and is saved with U+FFFD in their place.");
        return new OtherValue(Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(read)));
    }

    /// <summary>
    /// The string or name under the reader. Unlike the reader's own decoding, it takes half a surrogate pair, and puts
    /// U+FFFD in the place of bytes that are not UTF-8.
    /// </summary>
    static string TextOf(ref Utf8JsonReader reader, out bool isUtf8)
    {
        var raw = reader.ValueSpan;
        isUtf8 = Utf8.IsValid(raw);
        if (isUtf8)
        {
            try
            {
                return reader.GetString()!;
            }
            catch (InvalidOperationException)
            {
                // Half a surrogate pair.
            }
        }

        // The reader has checked the escapes.
        var text = new StringBuilder(raw.Length);
        while (raw.IndexOf((byte)'\\') is var slash and >= 0)
        {
            text.Append(Encoding.UTF8.GetString(raw[..slash]));
            if (raw[slash + 1] == 'u')
            {
                text.Append((char)int.Parse(raw.Slice(slash + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                raw = raw[(slash + 6)..];
            }
            else
            {
                text.Append(raw[slash + 1] switch
                {
                    (byte)'b' => '\b',
                    (byte)'f' => '\f',
                    (byte)'n' => '\n',
                    (byte)'r' => '\r',
                    (byte)'t' => '\t',
                    var other => (char)other,
                });
                raw = raw[(slash + 2)..];
            }
        }

        return text.Append(Encoding.UTF8.GetString(raw)).ToString();
    }

    // A name may be as long as the file.
    static string Shown(string name) => name.Length <= 40 ? name : name[..40] + "...";

    /// <summary>
    /// Of two copies, the one that ranks higher is kept. A text that is meant as JSON and is none is damaged, if less
    /// than a value of another kind.
    /// </summary>
    static int Readability(object value) => value switch
    {
        OtherValue => 0,
        string text when text.AsSpan().TrimStart() is ['{' or '[', ..] => IsJson(text) ? 2 : 1,
        _ => 2,
    };

    static bool IsJson(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), Unlimited);
        try
        {
            while (reader.Read()) { }
            return reader.BytesConsumed > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static bool HasHalfAPair(string text)
    {
        for (int i = text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF'); i >= 0 && i < text.Length; i++)
        {
            if (IsHalfAPair(text, i)) return true;
        }

        return false;
    }

    static bool IsHalfAPair(string text, int i) =>
        char.IsHighSurrogate(text[i]) ? i + 1 == text.Length || !char.IsLowSurrogate(text[i + 1])
        : char.IsLowSurrogate(text[i]) && (i == 0 || !char.IsHighSurrogate(text[i - 1]));

    /// <summary>The text as a JSON string, any half of a surrogate pair escaped: the writer would put U+FFFD in its place.</summary>
    static byte[] Literal(string text)
    {
        var literal = new List<byte> { (byte)'"' };
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && !IsHalfAPair(text, i)) continue;
            literal.AddRange(JsonEncodedText.Encode(text.AsSpan(start, i - start), Relaxed).EncodedUtf8Bytes);
            if (i < text.Length) literal.AddRange(Encoding.ASCII.GetBytes($"\\u{(int)text[i]:X4}"));
            start = i + 1;
        }

        literal.Add((byte)'"');
        return [.. literal];
    }

    static byte[] Value(object value) => value switch
    {
        string text => Literal(text),
        OtherValue other => other.Utf8.ToArray(),
        _ => JsonSerializer.SerializeToUtf8Bytes((double)value),
    };

    static void WriteAsRead(Utf8JsonWriter writer, string key, OtherValue value)
    {
        writer.WritePropertyName(key);

        // It was read as JSON.
        writer.WriteRawValue(value.Utf8, skipInputValidation: true);
    }
}
