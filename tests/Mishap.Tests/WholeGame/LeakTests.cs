using Mishap.Content.Dolls;
using Mishap.Game;
using Mishap.Playtest;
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

    /// <summary>Else a census counts the bones of a doll that is still held twice, when a collection came between it and the next.</summary>
    [Fact]
    public void Dolls_built_on_either_side_of_a_full_collection_name_their_bones_with_the_same_strings()
    {
        using var player = Backstage.Ready();
        var before = BoneNames();
        GC.Collect();
        Assert.All(BoneNames().Zip(before), names => Assert.Same(names.Second, names.First));

        static string[] BoneNames() => [.. DollSkeleton.Build(SceneObject.Spawn("Doll")).Select(bone => bone.Name)];
    }

    [Fact]
    public void The_first_screen_and_all_that_it_built_are_let_go_once_play_begins()
    {
        using var player = Player.AtStage("1-2").Tap("Hint");
        Assert.DoesNotContain(typeof(MainController), Census.Of(player.App).Keys);
    }
}
