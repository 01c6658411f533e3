/*
 * Checks the static helpers of CommonFunctions for angles, lookups and shuffles, mostly at their
 * edges. Lookups and shuffles run inside a TestApp, which also collects the errors that the
 * lookups log.
 */
using Halvix.Utils;
using static Halvix.Utils.CommonFunctions;

namespace Mishap.Tests.Utilities;

public class CommonFunctionsTests
{
    /// <summary>
    /// A target with negative x gets 360 minus the plain angle: (1, 0, 0) and (-1, 0, 1) lie 135
    /// degrees apart, which gives 225. A zero vector counts as angle 0, so the last row gives 360 -
    /// 0 = 360 and not 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, 90)]
    [InlineData(1, -1, 1, 225)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, -1, 0, 360)]
    public void Angles_go_the_long_way_round_towards_negative_x(float fromX, float toX, float toZ, float expected) =>
        Assert.Equal(expected, GetAngle360(new(fromX, 0, 0), new(toX, 0, toZ)), tolerance: 0.001f);

    [Fact]
    public void Lookups_that_miss_answer_something_and_complain_when_asked_to()
    {
        using var app = new TestApp();
        string[] letters = ["a", "b", "c"];

        // Indexes are held to both ends: -2 gives the first letter and 7 the last. With showError
        // false these calls add nothing to the errors compared below.
        Assert.Equal(["a", "b", "c"], new[] { -2, 1, 7 }.Select(index => GetIndexOrHighest(letters, index, showError: false)));
        Assert.Equal("none", GetIndexOrHighest([], 0, showError: false, "none"));
        Assert.Equal(("a", "a"), (GetArrayStartAtOne(letters, 1), GetArrayStartAtOne(letters, 0)));
        Assert.Equal(0, GetDict(new Dictionary<string, int>(), "x"));
        // A mask of several layers yields the lowest, here 3 of 5 and 3. An empty mask yields 0 as
        // well as an error, so 0 alone does not prove a valid mask.
        Assert.Equal((3, 0), (LayerMaskToLayer(LayerMask.Of(5, 3)), LayerMaskToLayer(default)));
        Assert.Equal(
            ["Error: array out of bound, index -1", "Error: dictionary does not contain index x", "Invalid LayerMask."], app.Errors);
    }

    [Fact]
    public void Shuffles_reach_every_order_and_lose_nothing()
    {
        using var app = new TestApp();
        var table = "abc".ToDictionary(letter => letter, letter => 0);
        HashSet<string> ofLists = [], ofTables = [];
        for (int i = 0; i < 200; i++)
        {
            // The list is shuffled in place, so each round starts from a fresh one. If all six
            // orders are equally likely, a given one is missed in 200 rounds with a chance of
            // (5/6)^200, about 1.5e-16.
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            ofLists.Add(string.Concat(letters));
            ofTables.Add(string.Concat(table.Shuffle().Keys));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], ofLists.Order());
        Assert.Equal(ofLists, ofTables);
    }
}
