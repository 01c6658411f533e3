/*
 * Checks when a requested scene replaces or joins the open ones, by the order of hooks and by the
 * names of living objects. The constructor registers scene One with object a and scene Two with b
 * and c, starts One, steps once and clears _seen, so a test sees just what its own load causes. A
 * load takes effect in a later step of the app, whereas Scenes.Unload acts at once.
 */
namespace Mishap.Tests;

public sealed class LoadingTests : IDisposable
{
    readonly List<string> _seen = [];
    readonly TestApp _app;

    public LoadingTests()
    {
        var registry = new ResourceRegistry();
        registry.AddScene("One", () => Witness.Build("a", _seen));
        registry.AddScene("Two", () => [Witness.Build("b", _seen), Witness.Build("c", _seen)]);
        _app = new TestApp(registry);
        _app.App.Start("One");
        _app.Step();
        _seen.Clear();
    }

    static IEnumerable<string> Living => Scenes.Objects().Select(node => node.Name);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_single_load_waits_a_frame_and_destroys_the_old_scene_before_the_new_one_wakes()
    {
        Scenes.Loaded += (scene, _) => _seen.Add($"loaded:{scene.Name}");
        Scenes.Load("Two");
        Assert.Empty(_seen);

        _app.Step();
        // Only the start is compared, because the frame and late hooks of b and c follow in the
        // same step.
        Assert.StartsWith("a:disable a:destroy b:create b:enable c:create c:enable loaded:Two b:first c:first", string.Join(' ', _seen));
    }

    [Fact]
    public void An_added_scene_comes_and_goes_alone_and_kept_objects_outlive_every_load()
    {
        SceneObject.Spawn("kept").KeepAcrossLoads();
        Scenes.Load("Two", LoadMode.Additive);
        _app.Step();
        Assert.Equal(["kept", "a", "b", "c"], Living);
        Assert.Equal("One", Scenes.Active.Name);

        // Index 1 is the added scene, since One was open before it; no step is needed before its
        // objects are gone.
        Scenes.Unload(Scenes.Open[1]);
        Assert.Equal(["kept", "a"], Living);

        Scenes.Load("Two");
        _app.Step();
        Assert.Equal(["kept", "b", "c"], Living);
    }

    [Fact]
    public void A_held_load_waits_until_it_is_allowed()
    {
        var load = Scenes.Load("Two")!;
        load.AllowActivation = false;
        _app.Step(3);
        // Three steps would be ample for a free load, yet a held one stops at ReadyProgress and
        // leaves One active.
        Assert.Equal(("One", SceneLoad.ReadyProgress), (Scenes.Active.Name, load.Progress));

        load.AllowActivation = true;
        _app.Step();
        Assert.Equal(("Two", 1f), (Scenes.Active.Name, load.Progress));
    }

    [Fact]
    public void An_unknown_scene_is_an_error_that_changes_nothing()
    {
        Assert.Null(Scenes.Load("Nowhere"));
        _app.Step();
        Assert.Contains("Nowhere", Assert.Single(_app.Errors));
        Assert.Equal(["a"], Living);
    }
}
