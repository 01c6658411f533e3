using Mishap.Playtest.Soak;

namespace Mishap.Tests.WholeGame;

// Alone, since the heap is the whole process's.
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
[Collection(nameof(LeakTests))]
public class LeakTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Loads = 500;

    /// <summary>A leak of one object in each lap would pass this; spare room in pools and tables does not.</summary>
    const int SpareObjects = 5;

    const long SpareBytes = 1_000_000;

    [Fact]
    public void Memory_listeners_and_bodies_stay_flat_over_five_hundred_stage_loads()
    {
        using var tour = new StageTour();
        tour.Lap();
        var first = Census.Of(tour.Player.App);
        long firstBytes = GC.GetTotalMemory(forceFullCollection: true);

        while (tour.Loads < Loads) tour.Lap();
        long lastBytes = GC.GetTotalMemory(forceFullCollection: true);
        var last = Census.Of(tour.Player.App);

        output.WriteLine($"Objects: {first.Values.Sum()}, then {last.Values.Sum()}. Heap: {firstBytes}, then {lastBytes} bytes.");
        Assert.All(last, count => Assert.InRange(count.Value, 0, first.GetValueOrDefault(count.Key) + SpareObjects));
        Assert.InRange(lastBytes, 0, firstBytes + SpareBytes);
    }
}
