using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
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

    [GeneratedRegex(@"[^\x00-\x7E]")]
    internal static partial Regex BeyondAscii { get; }

    public static string Write(object value) =>
        BeyondAscii.Replace(JsonSerializer.Serialize(value, value.GetType(), Options), match => $@"\u{(int)match.ValueSpan[0]:X4}");

    /// <summary>
    /// A missing member keeps its default, and so does a null in a field that is not nullable. Nulls in tables and
    /// lists are dropped. Only the text <c>null</c> gives none.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the class.</exception>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(EscapeHalfPairs(text), Options);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // Half a surrogate pair in a member that a field takes is reported this way.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>
    /// A text with half a surrogate pair cannot become UTF-8 for the reader. Escaped, it stays what it was in a string
    /// that no field takes, which is skipped, and is still no JSON outside a string.
    /// </summary>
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
