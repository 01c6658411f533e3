/*
 * Plays a benchmark yard with one doll and bounds the bytes allocated per frame.
 */
using Mishap.Playtest.Bench;

namespace Mishap.Tests;

public sealed class BenchmarkTests
{
    [Fact]
    public void A_doll_swung_among_props_makes_next_to_no_garbage() =>
        Assert.InRange(Benchmark.Measure(BenchYard.With(dolls: 1)).BytesPerFrame, 0, BenchReport.MostBytesPerFrame);
}
