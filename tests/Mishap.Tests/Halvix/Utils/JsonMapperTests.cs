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
        Assert.Equal("""{"Text":"default","Count":3,"Reals":[],"When":null}""", JsonMapper.Write(read));
    }

    sealed class Sample
    {
        public string Text = "default";
        public int Count = -1;
        public List<float> Reals = [];
        public DateTime? When;

        public int NotStored => Count;
    }
}
