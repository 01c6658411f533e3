using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvix.Utils;

/// <summary>The forms that <see cref="JsonMapper"/> gives to numbers and dates.</summary>
static class JsonForms
{
    /// <summary>
    /// Also reads a number that was written with a fraction or an exponent. One beyond the range, however long, stops at
    /// its end, and leaves the rest of the record to be read.
    /// </summary>
    public sealed class Whole : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            int.CreateSaturating(Math.Round(Number(ref reader, options)));

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    /// <summary>
    /// Widened to 64 bits, and never mistaken for an integer: zero is <c>0.0</c>. One beyond the range stops at its end,
    /// as no infinity can be written back.
    /// </summary>
    public sealed class Real<T> : JsonConverter<T> where T : IFloatingPoint<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            double number = Number(ref reader, options);
            return T.IsFinite(T.CreateTruncating(number)) ? T.CreateTruncating(number) : number > 0 ? T.MaxValue : T.MinValue;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            string text = double.CreateChecked(value).ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    /// <summary>A text too, where the options allow it, when it holds a number and nothing else.</summary>
    static double Number(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String || !options.NumberHandling.HasFlag(JsonNumberHandling.AllowReadingFromString))
        {
            return reader.GetDouble();
        }

        // Read as JSON, so that a text is taken as the number that it would be without its quotes, and as nothing else.
        byte[] text = Encoding.UTF8.GetBytes(reader.GetString()!);
        var inner = new Utf8JsonReader(text);
        return inner.Read() && inner.TokenType == JsonTokenType.Number && inner.BytesConsumed == text.Length
            ? inner.GetDouble()
            : throw new JsonException("A text that is not a number stands for one.");
    }

    /// <summary>The local clock's reading to the second, without a zone.</summary>
    public sealed class Date : JsonConverter<DateTime>
    {
        const string Form = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Form, CultureInfo.InvariantCulture));
    }
}
