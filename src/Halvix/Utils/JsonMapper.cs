using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Halvix.Utils;

/// <summary>
/// Turns plain classes into the JSON of saves and remote values, and back: public fields by name and in order, without
/// white space, in ASCII, and the same in every culture. Saves depend on this form, so it must not change.
/// </summary>
public static partial class JsonMapper
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,

        // A member that no field takes is skipped, however deep it goes. The classes themselves are shallow.
        MaxDepth = int.MaxValue,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonForms.Whole(), new JsonForms.Real<float>(), new JsonForms.Real<double>(), new JsonForms.Date() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapOnlyFields, TreatNullAsAbsent } },
    };

    static readonly JsonReaderOptions Unlimited = new() { MaxDepth = int.MaxValue };

    /// <summary>For reading a record back member by member, where a number may have been written as a text.</summary>
    static readonly JsonSerializerOptions Forgiving = new(Options) { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    [GeneratedRegex(@"[^\x00-\x7E]")]
    internal static partial Regex BeyondAscii { get; }

    public static string Write(object value) =>
        BeyondAscii.Replace(JsonSerializer.Serialize(value, value.GetType(), Options), match => $@"\u{(int)match.ValueSpan[0]:X4}");

    /// <summary>
    /// A missing member keeps its default, and so does a null in a field that is not nullable. Nulls in tables and
    /// lists are dropped. Only the text <c>null</c> gives none. Half a surrogate pair, which no text can be written with,
    /// becomes U+FFFD: in a member that no field takes it costs nothing, and in one that a field takes, no more than that
    /// member's own text.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the class.</exception>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(WithoutHalfPairs(EscapeHalfPairs(text)), Options);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // What is left of half a surrogate pair is reported this way.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>
    /// As <see cref="Read{T}"/>, but a member whose value is not of its field's kind is left out, however deep it is, so
    /// that it keeps its default and costs the rest nothing; and a number written as a text is read as that number. None
    /// when the text is not JSON, or not such a record as a whole.
    /// </summary>
    /// <param name="leftOut">Gets the path of each member left out, such as <c>itemsOwned.money</c>.</param>
    public static T? ReadMending<T>(string text, List<string> leftOut) where T : class
    {
        try
        {
            var json = Encoding.UTF8.GetBytes(WithoutHalfPairs(EscapeHalfPairs(text))).AsSpan().Trim(" \t\r\n"u8);

            // Only a text that is JSON throughout is mended.
            for (var whole = new Utf8JsonReader(json, Unlimited); whole.Read();) { }
            List<string> found = [];
            if (json.IsEmpty || Fitting(json, typeof(T), "", found) is not { } mended) return null;
            var record = JsonSerializer.Deserialize<T>(mended, Forgiving);
            leftOut.AddRange(found);
            return record;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The value as it stands when it reads as the type; else with the members that do not left out; else none. Read as
    /// it goes, and never as a document, which would take time in the square of its depth.
    /// </summary>
    static byte[]? Fitting(ReadOnlySpan<byte> json, Type type, string path, List<string> leftOut)
    {
        if (Fits(json, type)) return json.ToArray();
        var info = Forgiving.GetTypeInfo(type);
        List<string> found = [];
        byte[]? mended = (info.Kind, json[0]) switch
        {
            (JsonTypeInfoKind.Object, (byte)'{') =>
                Members(json, name => info.Properties.FirstOrDefault(field => field.Name == name)?.PropertyType, path, found),
            (JsonTypeInfoKind.Dictionary, (byte)'{') => Members(json, _ => info.ElementType, path, found),
            (JsonTypeInfoKind.Enumerable, (byte)'[') => Elements(json, info.ElementType!, path, found),
            _ => null,
        };
        if (mended is null || !Fits(mended, type)) return null;
        leftOut.AddRange(found);
        return mended;
    }

    /// <param name="json">An object, without white space around it.</param>
    /// <param name="typeOf">None for a member that no field takes, which is kept as it is.</param>
    static byte[] Members(ReadOnlySpan<byte> json, Func<string, Type?> typeOf, string path, List<string> leftOut)
    {
        var (buffer, writer) = Writer();
        var reader = new Utf8JsonReader(json, Unlimited);
        reader.Read();
        writer.WriteStartObject();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!, shown = path.Length == 0 ? Short(name) : $"{path}.{Short(name)}";
            var value = Value(ref reader, json);
            byte[]? kept = typeOf(name) is { } type ? Fitting(value, type, shown, leftOut) : value.ToArray();
            if (kept is null)
            {
                leftOut.Add(shown);
                continue;
            }

            writer.WritePropertyName(name);
            writer.WriteRawValue(kept, skipInputValidation: true);
        }

        writer.WriteEndObject();
        writer.Dispose();
        return buffer.WrittenSpan.ToArray();
    }

    /// <param name="json">An array, without white space around it.</param>
    static byte[] Elements(ReadOnlySpan<byte> json, Type type, string path, List<string> leftOut)
    {
        var (buffer, writer) = Writer();
        var reader = new Utf8JsonReader(json, Unlimited);
        reader.Read();
        writer.WriteStartArray();
        for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
        {
            string shown = $"{path}[{index}]";
            if (Fitting(Value(ref reader, json), type, shown, leftOut) is { } kept) writer.WriteRawValue(kept, skipInputValidation: true);
            else leftOut.Add(shown);
        }

        writer.WriteEndArray();
        writer.Dispose();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads the value at the reader, or after the name at the reader, whole, and gives its bytes.</summary>
    static ReadOnlySpan<byte> Value(ref Utf8JsonReader reader, ReadOnlySpan<byte> json)
    {
        if (reader.TokenType == JsonTokenType.PropertyName) reader.Read();
        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        return json[start..(int)reader.BytesConsumed];
    }

    static (ArrayBufferWriter<byte>, Utf8JsonWriter) Writer()
    {
        var buffer = new ArrayBufferWriter<byte>();
        return (buffer, new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Options.Encoder, SkipValidation = true }));
    }

    static bool Fits(ReadOnlySpan<byte> json, Type type)
    {
        try
        {
            JsonSerializer.Deserialize(json, type, Forgiving);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    static string Short(string name) => name.Length > 40 ? $"{name[..40]}..." : name;

    /// <summary>A text with half a surrogate pair cannot become UTF-8 for the reader, but one with its escape can.</summary>
    static string EscapeHalfPairs(string text)
    {
        int first = text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF');
        if (first < 0) return text;

        var escaped = new StringBuilder(text, 0, first, text.Length + 16);
        for (int i = first; i < text.Length; i++)
        {
            char c = text[i];
            bool isPair = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (isPair) escaped.Append(c).Append(text[++i]);
            else if (char.IsSurrogate(c) && !EndsInAnEscape(escaped)) escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:X4}");
            else escaped.Append(c);
        }

        return escaped.ToString();
    }

    /// <summary>Puts U+FFFD in the place of each escape of half a surrogate pair, which the reader refuses to decode.</summary>
    static string WithoutHalfPairs(string text)
    {
        if (!text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase)) return text;
        byte[] json = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        var mended = new List<byte>(json.Length);
        int copied = 0;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || !reader.ValueIsEscaped) continue;
                int start = (int)reader.TokenStartIndex + 1, end = start + reader.ValueSpan.Length;
                mended.AddRange(json.AsSpan(copied, start - copied));
                MendHalfPairs(json.AsSpan(start, end - start), mended);
                copied = end;
            }
        }
        catch (JsonException)
        {
            // The reader of the record says what is wrong.
            return text;
        }

        mended.AddRange(json.AsSpan(copied));
        return Encoding.UTF8.GetString(CollectionsMarshal.AsSpan(mended));
    }

    /// <param name="escaped">The inside of a string, as the reader has checked it.</param>
    static void MendHalfPairs(ReadOnlySpan<byte> escaped, List<byte> mended)
    {
        for (int i = 0; i < escaped.Length; i++)
        {
            int length = escaped[i] != '\\' ? 1 : escaped[i + 1] != 'u' ? 2 : 6;
            if (length == 6 && char.IsSurrogate(Unit(escaped, i)))
            {
                bool isPair = char.IsHighSurrogate(Unit(escaped, i)) && escaped[(i + 6)..] is [(byte)'\\', (byte)'u', ..]
                    && char.IsLowSurrogate(Unit(escaped, i + 6));
                if (isPair) length = 12;
                else
                {
                    mended.AddRange(@"\uFFFD"u8);
                    i += 5;
                    continue;
                }
            }

            mended.AddRange(escaped.Slice(i, length));
            i += length - 1;
        }
    }

    static char Unit(ReadOnlySpan<byte> escaped, int slash) =>
        (char)int.Parse(escaped.Slice(slash + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    // A backslash before the half pair would make an escape of the first one.
    static bool EndsInAnEscape(StringBuilder text)
    {
        int slashes = 0;
        while (slashes < text.Length && text[text.Length - 1 - slashes] == '\\') slashes++;
        return slashes % 2 == 1;
    }

    static void MapOnlyFields(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo) type.Properties.RemoveAt(i);
        }
    }

    static void TreatNullAsAbsent(JsonTypeInfo type)
    {
        if (type.Kind is JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Enumerable && !type.Type.IsArray) type.OnDeserialized = DropNulls;
        foreach (var field in type.Properties)
        {
            if (field is not { IsSetNullable: false, Set: { } set }) continue;
            field.Set = (owner, value) =>
            {
                if (value is not null) set(owner, value);
            };
        }
    }

    static void DropNulls(object collection)
    {
        if (collection is IDictionary table)
        {
            foreach (object key in table.Keys.Cast<object>().Where(key => table[key] is null).ToList()) table.Remove(key);
        }
        else if (collection is IList list)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is null) list.RemoveAt(i);
            }
        }
    }
}
