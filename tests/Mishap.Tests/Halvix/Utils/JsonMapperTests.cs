/*
 * Pins down the JSON text that JsonMapper writes and how it reads damaged or foreign input. Most
 * tests read a Sample and write it again, so one string shows the state of all stored fields.
 * WithHalfPairs puts raw surrogate halves into the input in place of the markers <D800> and
 * <DC00>.
 */
using System.Text.Json;
using Halvix.Utils;

namespace Mishap.Tests.Utilities;

public class JsonMapperTests
{
    [Fact]
    public void Texts_numbers_and_dates_keep_their_stored_form_in_any_culture()
    {
        using var culture = new CultureScope();
        var sample = new Sample { Text = "<a+b>&'\"\\\n\u007Fé😀", Reals = [0, -2, 0.1f, 1e20f], When = new(2026, 12, 18, 21, 5, 0, 900) };

        string json = JsonMapper.Write(sample);

        // Characters outside ASCII are escaped, while <, +, & and the apostrophe stay plain.
        // Floats are widened to double before writing, so 0.1f shows as 0.10000000149011612. The
        // 900 milliseconds are dropped, which is why the round trip below compares texts and not
        // dates.
        Assert.Equal(
            """{"Text":"<a+b>&'\"\\\n\u007F\u00E9\uD83D\uDE00","Count":-1,"""
            + "\"Reals\":[0.0,-2.0,0.10000000149011612,1.0000000200408773E+20],\"When\":\"12/18/2026 21:05:00\"}",
            json);
        Assert.Equal(json, JsonMapper.Write(JsonMapper.Read<Sample>(json)!));
    }

    [Fact]
    public void Reading_converts_numbers_and_skips_what_is_unknown_or_null()
    {
        var read = JsonMapper.Read<Sample>("""{"Count":3.0,"text":"wrong case","Extra":[1],"Reals":null,"Text":null}""")!;
        // Names match by exact case, so "text" is skipped like "Extra". A null leaves Text and
        // Reals at their initial values, and 3.0 is accepted as the integer 3.
        Assert.Equal("""{"Text":"default","Count":3,"Reals":[],"When":null}""", JsonMapper.Write(read));
    }

    [Theory]
    [InlineData("""{"Text":"a\ud800b","Extra":"\udc00"}""", """{"Text":"a\uFFFDb","Count":-1,"Reals":[],"When":null}""")]
    [InlineData("""{"Text":"\udc00\ud83d\ude00\ud83d"}""", """{"Text":"\uFFFD\uD83D\uDE00\uFFFD","Count":-1,"Reals":[],"When":null}""")]
    [InlineData("""{"Text":"\\ud800"}""", """{"Text":"\\ud800","Count":-1,"Reals":[],"When":null}""")]
    [InlineData("""{"Text":"x<D800>","Extra":["<DC00>"]}""", """{"Text":"x\uFFFD","Count":-1,"Reals":[],"When":null}""")]
    [InlineData("""{"Count":1e308,"Reals":[1e39,-1e400,2]}""", """{"Text":"default","Count":2147483647,"Reals":[3.4028234663852886E+38,-3.4028234663852886E+38,2.0],"When":null}""")]
    [InlineData("""{"Count":-123456789012345678901234567890}""", """{"Text":"default","Count":-2147483648,"Reals":[],"When":null}""")]
    public void Half_a_surrogate_pair_and_a_number_beyond_its_range_are_mended_alone(string json, string written) =>
        Assert.Equal(written, JsonMapper.Write(JsonMapper.Read<Sample>(WithHalfPairs(json))!));

    /// <summary>
    /// Mending covers string contents only and must not turn a malformed document into a readable
    /// one.
    /// </summary>
    [Theory]
    [InlineData("""{"Text":"a"<D800>}""")]
    [InlineData("""{"Text":"a\<D800>"}""")]
    public void Half_a_surrogate_pair_outside_a_string_or_after_a_backslash_is_no_json(string json) =>
        Assert.Throws<JsonException>(() => JsonMapper.Read<Sample>(WithHalfPairs(json)));

    // The data of a test cannot hold half a surrogate pair itself.
    static string WithHalfPairs(string json) => json.Replace("<D800>", "\uD800").Replace("<DC00>", "\uDC00");

    /// <summary>
    /// The initial values differ from the defaults of their types, so a field left alone can be
    /// told from one that was cleared. The property shows that only fields are stored.
    /// </summary>
    sealed class Sample
    {
        public string Text = "default";
        public int Count = -1;
        public List<float> Reals = [];
        public DateTime? When;

        public int NotStored => Count;
    }
}
