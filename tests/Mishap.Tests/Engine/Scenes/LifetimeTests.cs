/*
 * Checks the order in which scene objects and their components get their lifecycle hooks, and what
 * remains reachable once an object is destroyed or returned to a pool. The hook tests attach a
 * Witness, which adds "name:hook" to _seen, then step the app by hand and compare the whole list,
 * so an extra, missing or swapped hook fails. xUnit makes a new instance of the class for each
 * test, so _app and _seen start fresh.
 */
namespace Mishap.Tests;

public sealed class LifetimeTests : IDisposable
{
    readonly TestApp _app = new();
    readonly List<string> _seen = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_child_is_created_when_its_parent_first_comes_on_and_has_one_first_frame()
    {
        // Stopped time still lets the frame and late hooks through, but leaves no physics hook in
        // the list expected below.
        Time.Scale = 0;
        var parent = new SceneObject("parent") { Active = false };
        parent.AddChild(Witness.Build("a", _seen));
        parent.Wake();
        _app.Step();
        Assert.Empty(_seen);

        foreach (bool on in new[] { true, false, true })
        {
            parent.Active = on;
            _app.Step();
        }

        Assert.Equal("a:create a:enable a:first a:frame a:late a:disable a:enable a:frame a:late", string.Join(' ', _seen));
    }

    [Fact]
    public void An_object_destroyed_during_a_frame_gets_only_its_last_hooks()
    {
        var victim = Witness.Build("b", _seen);
        // The object a wakes first, so its frame hook destroys b before b's own turn; its notes go
        // to a throwaway list.
        Witness.Build("a", [], hook => { if (hook == "frame") victim.Destroy(); }).Wake();
        victim.Wake();
        _app.Step(2);

        Assert.Equal("b:create b:enable b:first b:disable b:destroy", string.Join(' ', _seen));
        Assert.DoesNotContain(victim, Scenes.Active.Roots);
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_it_is_created_is_never_enabled()
    {
        SceneObject shy = null!;
        shy = Witness.Build("a", _seen, hook => shy.Active = hook != "create");
        shy.Wake();
        _app.Step();
        Assert.Equal(["a:create"], _seen);
    }

    [Fact]
    public void A_destroyed_singleton_counts_as_none_and_a_new_app_starts_without_one()
    {
        var first = Lonely.Instance;
        Assert.Same(first, Lonely.Instance);
        first.SceneObject.Destroy();
        Assert.Null(Lonely.Existing);
        Assert.NotSame(first, Lonely.Instance);

        using var restarted = new TestApp();
        Assert.Null(Lonely.Existing);
    }

    [Fact]
    public void Quitting_tells_everyone_before_anything_is_destroyed()
    {
        Witness.Build("a", _seen).Wake();
        Witness.Build("b", _seen).KeepAcrossLoads();
        _seen.Clear();
        // xUnit calls Dispose again after the test, so TestApp has to bear a second call.
        _app.Dispose();
        Assert.Equal("a:quit b:quit a:disable a:destroy b:disable b:destroy", string.Join(' ', _seen));
    }

    [Fact]
    public void A_pool_hands_an_object_out_once_however_often_it_came_back()
    {
        var pool = new ObjectPool(new Template(() => new SceneObject("gem")));
        var parent = SceneObject.Spawn("parent");
        var gem = pool.Spawn(parent);
        pool.Despawn(gem);
        // If this second return counted, the pool would hold gem twice and both spawns below would
        // get it.
        pool.Despawn(gem);

        Assert.Same(gem, pool.Spawn(parent));
        Assert.NotSame(gem, pool.Spawn(parent));
    }

    sealed class Lonely : Singleton<Lonely>;
}
