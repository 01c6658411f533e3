/*
 * Drives the Manager through loads, popups and closings in a headless player and checks what is on
 * top, what can be tapped and in which order everyone is told. The constructor starts at Home and
 * subscribes to the Manager's events. Those events, the Narrator screens and the callbacks passed
 * by the tests all write into one list, so their order relative to each other can be compared as a
 * single text. AssertStory compares that list and empties it, which lets a test check one stage
 * after another. Open adds a popup and waits until it has arrived.
 */
using Halvix.ScenesManager;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class ScreenStackTests : IDisposable
{
    /// <summary>
    /// Shared by the event handlers, the Narrator screens and the callbacks of the tests.
    /// AddScreens hands this very list to the screens, so it has to be emptied and never replaced.
    /// </summary>
    readonly List<string> _story = [];
    readonly Player _player;

    public ScreenStackTests()
    {
        // Waits for Home before subscribing, so that the start-up load raises no event into the
        // story.
        _player = Player.Launch(new Setup { FirstScene = "Home", Content = AddScreens }).WaitForScreen("Home");
        Manager.onSceneLoadStart += name => _story.Add($"start {name}");
        Manager.onSceneLoaded += screen => _story.Add($"loaded {screen.SceneName()}");
        Manager.onSceneAdded += screen => _story.Add($"added {screen.SceneName()}");
        Manager.onSceneHidden += screen => _story.Add($"gone {screen.SceneName()}");
        // Home's own Narrator has already told of its arrival by now; without this its lines would
        // open the first story of a test.
        _story.Clear();
    }

    static int TopOrder => Manager.TopController()!.Canvas.SortingOrder;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// With a fade, "start" comes before the old screen is hidden and "loaded" before the new one
    /// is shown. Without one, both pairs are the other way round. The two orders are pinned as they
    /// are, because listeners may depend on them.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "start Away, Home hidden, Away active 7, loaded Away, Away shown")]
    [InlineData(0, "Home hidden, start Away, Away active 7, Away shown, loaded Away")]
    public void A_load_tells_everyone_in_order_and_shields_all_the_while(float fade, string story)
    {
        Manager.SceneFadeDuration = fade;
        Manager.Load("Away", 7);
        // No frame has passed since Load, so the shield must be up as soon as the call returns.
        Assert.False(_player.CanTap("HomeButton"));
        Assert.True(_player.WaitForScreen("Away").CanTap("AwayButton"));
        AssertStory(story);
        Assert.False(_player.Sees("Home"));
    }

    [Fact]
    public void The_fade_covers_the_change_and_runs_while_the_game_is_paused()
    {
        // With game time standing still, the fade can only end if it runs on real time.
        Time.Scale = 0;
        Manager.Load("Away");
        Assert.InRange(Cover(_player.Step(4)), 0.2f, 0.9f);
        // The key is swallowed during the fade. The check for the missing message at the end shows
        // that it did not even reach the screen, which would have answered that only an added
        // scene can be closed.
        Assert.Equal("Home", _player.PressBack().TopScreen);
        // At the moment the screens change, the cover must be nearly opaque, or the player would
        // see the swap.
        Assert.InRange(Cover(_player.WaitUntil("the change", () => _player.TopScreen == "Away", 0.15f)), 0.7f, 1);
        Assert.False(_player.WaitForScreen("Away", 0.2f).Step().Sees("TransitionShield"));
        Assert.DoesNotContain("Only added scene can be closed.", _player.Messages);

        static float Cover(Player player) => player.Find("TransitionShield")!.Require<Image>().Color.A;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Popups_stack_in_tens_and_the_back_key_takes_them_off_one_by_one(float timeScale)
    {
        Time.Scale = timeScale;
        // The main screen lies below 10, and a popup takes the next ten above the one under it.
        // After Plain is closed and opened again it gets 20 and not 30, so the number follows from
        // what is open and not from a running count.
        Assert.Equal(10, Open("Springy"));
        Assert.Equal(20, Open("Plain"));
        Assert.Equal((false, false, true), (_player.CanTap("HomeButton"), _player.CanTap("SpringyButton"), _player.CanTap("PlainButton")));

        Assert.True(_player.PressBack().WaitForScreen("Springy").CanTap("SpringyButton"));
        Assert.Equal(20, Open("Plain"));
        // Plain goes at once, so the second press already meets Springy. The third meets Home,
        // which stays and logs the one message checked below.
        _player.PressBack().PressBack().WaitForScreen("Home").PressBack();
        Assert.Equal(["Home"], Scenes.Open.Select(scene => scene.Name));
        Assert.True(_player.CanTap("HomeButton"));
        Assert.Equal(["Only added scene can be closed."], _player.Messages);
    }

    /// <summary>
    /// Springy moves in, so "added" is told while it is still on its way and "shown" when it
    /// arrives. Plain has no motion and is shown before "added" is told. Closing has the same order
    /// for both.
    /// </summary>
    [Theory]
    [InlineData("Springy", "Springy active 7, added Springy, Springy shown, opener shown")]
    [InlineData("Plain", "Plain active 7, Plain shown, opener shown, added Plain")]
    public void A_popup_and_its_opener_are_told_in_order(string popup, string opening)
    {
        Open(popup, 7);
        AssertStory(opening);
        _player.PressBack().WaitForScreen("Home");
        AssertStory($"{popup} hidden, opener hidden, gone {popup}, Home refocused");
    }

    [Fact]
    public void Neither_key_nor_finger_gets_through_while_a_popup_moves()
    {
        Open("Plain");
        Manager.Add("Springy");
        Assert.False(_player.CanTap("PlainButton"));
        // Five frames in, Springy is still arriving; the key must neither turn it back nor take
        // away Plain beneath.
        _player.Step(5).PressBack().WaitForScreen("Springy", 1);
        // The first press starts to close Springy and the second falls into that motion. Were it
        // to count, Plain would be closed too.
        _player.PressBack().Step(2).PressBack().Wait(1);
        Assert.Equal("Plain", _player.TopScreen);
    }

    [Fact]
    public void A_popup_without_a_dimmer_gets_one_behind_its_content()
    {
        Manager.ShieldColor = new(0, 0, 0, 0.8f);
        Assert.False(_player.Sees("Shield"));
        Open("Plain");
        // The first child is drawn before its siblings, so the shield lies behind the popup's
        // content while covering what is below the popup.
        var shield = Manager.TopController()!.Canvas.SceneObject.Children[0].Require<Image>();
        Assert.Equal(("Shield", 0.8f, new Vector2(1084, 1924)), (shield.Name, shield.Color.A, shield.Node.WorldBounds.Size));

        // Springy too must end up with exactly one shield, since two would darken the screen
        // twice.
        Open("Springy");
        Assert.Single(Manager.TopController()!.SceneObject.Descendants(), node => node.Name == "Shield");
    }

    [Fact]
    public void A_load_sweeps_popups_away_without_calling_their_openers()
    {
        Open("Springy");
        Open("Plain");
        _story.Clear();
        Manager.Load("Away");
        _player.WaitForScreen("Away").PressBack().Wait(1);
        // The swept popups leave no line, neither "hidden" nor "gone" nor a call to their openers.
        // Code that waits for an opener's callback hears nothing when a load takes its popup away.
        AssertStory("start Away, Home hidden, Away active, loaded Away, Away shown");
        Assert.Equal(10, Open("Plain"));
        Assert.Equal(["Only added scene can be closed."], _player.Messages);
    }

    [Fact]
    public void An_async_load_keeps_the_old_screen_in_use_for_its_minimum_time()
    {
        List<float> progress = [];
        Manager.LoadAsync("Away", 7, () => _story.Add("ready"), progress.Add, minimumLoadTimeMilisec: 1000);
        // After a full second the minimum time is only just over, and Home must have stayed usable
        // until then instead of being shielded as in a plain Load.
        Assert.True(_player.Wait(1).CanTap("HomeButton"));
        _player.WaitForScreen("Away", 0.5f);
        AssertStory("start Away, ready, Home hidden, Away active 7, loaded Away, Away shown");
        // The reported progress never gets to 1; the end of the loading is told by the "ready"
        // callback alone.
        Assert.InRange(progress.Max(), 0, 0.89f);
    }

    [Fact]
    public void A_later_load_wins_over_an_async_one_that_still_waits()
    {
        Manager.LoadAsync("Away", minimumLoadTimeMilisec: 1000);
        Manager.Load("Template");
        // Two seconds are longer than the minimum time of one, so an overtaken load that was still
        // alive would have brought up Away by now.
        Assert.Equal("Template", _player.Wait(2).TopScreen);

        Manager.LoadAsync("Away", minimumLoadTimeMilisec: 1000);
        Manager.LoadAsync("Home");
        Assert.Equal("Home", _player.Wait(2).TopScreen);
        // Load takes over silently; the error comes from the second LoadAsync, which nevertheless
        // wins.
        Assert.Contains("Loading multiple scenes async at the same time is not supported.", Assert.Single(_player.Errors));
    }

    [Fact]
    public void A_missing_scene_is_an_error_that_leaves_the_screen_in_use()
    {
        Manager.Load("Nowhere");
        Manager.LoadAsync("Nowhere");
        Manager.Add("Nowhere");
        Assert.True(_player.Wait(1).CanTap("HomeButton"));
        Assert.Equal(Enumerable.Repeat("Scene 'Nowhere' does not exist.", 3), _player.Errors);
        // The scene's existence is checked before anything is announced, so not even a "start" is
        // told.
        Assert.Empty(_story);
    }

    [Fact]
    public void A_popup_opened_twice_warns_and_both_copies_close()
    {
        Open("Plain", 1);
        Open("Plain", 2);
        var second = Manager.TopController()!;
        Assert.Equal(2, second.SceneData.data);
        Assert.StartsWith("A scene data for scene 'Plain' already exist.", Assert.Single(_player.Messages));

        // The button is that of the first copy, which has to come back into use once the second
        // has gone.
        Assert.True(_player.PressBack().CanTap("PlainButton"));
        _player.PressBack();
        // The back key closed this copy already, so closing it by reference is an error and leaves
        // Home usable.
        Manager.Close(second);
        Assert.StartsWith("Close failed. Scene Plain", Assert.Single(_player.Errors));
        Assert.True(_player.Step().CanTap("HomeButton"));
    }

    [Theory]
    [InlineData("Springy")]
    [InlineData("Plain")]
    public void Closing_a_popup_that_is_closed_is_an_error_and_nothing_more(string popup)
    {
        Open(popup);
        var screen = Manager.TopController()!;
        _story.Clear();
        Manager.Close(screen);
        // Springy is still moving out at this second call, while Plain has gone already. The third
        // call comes when both kinds are gone. Either late call gives an error and adds nothing to
        // the story.
        Manager.Close(screen);
        _player.WaitForScreen("Home", 1);
        Manager.Close(screen);

        Assert.True(_player.Step(2).CanTap("HomeButton"));
        AssertStory($"{popup} hidden, opener hidden, gone {popup}, Home refocused");
        Assert.Equal(2, _player.Errors.Count(error => error.StartsWith($"Close failed. Scene {popup}")));
        // A failed close must not disturb the stack: the next popup gets the first free order
        // again.
        Assert.Equal(10, Open("Springy"));
        Assert.True(_player.PressBack().WaitForScreen("Home", 1).CanTap("HomeButton"));
    }

    [Fact]
    public void Each_copy_of_a_popup_opened_twice_answers_its_own_opener_and_keeps_its_own_record()
    {
        Manager.Add("Springy", 1, () => _story.Add("first opener shown"));
        // Two frames in, the first copy is still arriving, so both are under way at once. Add is
        // called directly, as Open would wait for the arrival.
        _player.Step(2);
        Manager.Add("Springy", 2, () => _story.Add("second opener shown"));
        _player.WaitForScreen("Springy", 1);
        AssertStory("Springy active 1, added Springy, Springy active 2, added Springy, "
            + "Springy shown, first opener shown, Springy shown, second opener shown");

        _player.PressBack().WaitForScreen("Springy", 1);
        // The data 1 belongs to the first copy; closing the second must not have removed or
        // replaced its record.
        Assert.Equal(1, Manager.TopController()!.SceneData.data);
        Assert.Equal(20, Open("Plain"));
        _player.PressBack().WaitForScreen("Springy", 1).PressBack().WaitForScreen("Home", 1);
        Assert.Equal(10, Open("Plain"));
    }

    [Fact]
    public void A_copy_that_closes_while_the_next_one_loads_leaves_that_one_its_record()
    {
        Open("Plain", 1);
        var first = Manager.TopController()!;
        Manager.Add("Plain", 2);
        // The first copy closes in the frame in which the second is requested. As they share a
        // name, a record cleared by name would take the second one's data with it.
        Manager.Close(first);
        _player.WaitForScreen("Plain", 1);
        Assert.Equal((2, "Home"), (Manager.TopController()!.SceneData.data, Manager.MainController!.SceneName()));
        Assert.True(_player.PressBack().WaitForScreen("Home", 1).CanTap("HomeButton"));
    }

    [Theory]
    [InlineData(0.15f, "start Away, Home hidden, Away active 7, loaded Away, Away shown")]
    [InlineData(0, "Home hidden, start Away, Away active 7, Away shown, loaded Away")]
    public void The_same_load_twice_in_a_frame_loads_once(float fade, string story)
    {
        Manager.SceneFadeDuration = fade;
        Manager.Load("Away", 7);
        // The repeated call is dropped without a trace, so the story is the same as for a single
        // load with that fade.
        Manager.Load("Away", 7);
        _player.WaitForScreen("Away").Wait(1);
        AssertStory(story);
    }

    [Fact]
    public void A_canvas_keeps_its_own_order_and_its_own_camera()
    {
        Open("Layered");
        var canvases = Manager.TopController()!.Canvases.ToDictionary(canvas => canvas.Name);
        // A canvas with neither order nor camera gets both from the Manager. The one that brings
        // order 3 keeps it and still gets the UI camera, and the one with a camera of its own
        // keeps Lens and stays at order 0.
        Assert.Equal((10, Manager.Object.UICamera), (canvases["Canvas"].SortingOrder, canvases["Canvas"].Camera));
        Assert.Equal((3, Manager.Object.UICamera), (canvases["OwnOrder"].SortingOrder, canvases["OwnOrder"].Camera));
        Assert.Equal((0, "Lens"), (canvases["OwnCamera"].SortingOrder, canvases["OwnCamera"].Camera?.Name));
    }

    [Fact]
    public void The_background_camera_is_off_while_a_screen_brings_its_own()
    {
        Manager.Load("Photobooth");
        _player.WaitForScreen("Photobooth");
        Assert.False(Manager.Object.BgCamera!.Active);
        // Home has no camera of its own, so the background camera must be switched on again with
        // it.
        Manager.Load("Home");
        _player.WaitForScreen("Home");
        Assert.True(Manager.Object.BgCamera.Active);
        Assert.Empty(_player.Messages);
    }

    /// <returns>The popup's sorting order.</returns>
    int Open(string popup, object? data = null)
    {
        Manager.Add(popup, data, () => _story.Add("opener shown"), () => _story.Add("opener hidden"));
        // Waits up to a second for the popup to arrive, so that the order returned is its own and
        // not that of the screen below.
        _player.WaitForScreen(popup, 1);
        return TopOrder;
    }

    void AssertStory(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _story));
        _story.Clear();
    }

    void AddScreens(ResourceRegistry registry)
    {
        foreach (string name in new[] { "Home", "Away", "Plain", "Springy" })
        {
            // The factory runs anew at each load, so a popup opened twice gives two separate
            // Narrators that write to the same story.
            registry.AddScene(name, () =>
            {
                var screen = new Narrator(name, _story);
                var page = name == "Springy" ? ScreenRoot.Popup(screen) : ScreenRoot.Full(screen);
                // The height follows from the length of the name: Home lies at -200, Plain at 0
                // and Springy at 400. In a stack of these the buttons do not lie on top of each
                // other.
                page.AddButton(name + "Button", name, Tone.Green).At(0, 200 * name.Length - 1000);
                return screen.SceneObject;
            });
        }

        registry.AddScene("Layered", () =>
        {
            var screen = new Narrator("Layered", _story);
            ScreenRoot.Full(screen);
            screen.SceneObject.AddCanvas(sortingOrder: 3).Name = "OwnOrder";
            var own = screen.SceneObject.AddCanvas();
            own.Name = "OwnCamera";
            own.Require<Canvas>().Camera = screen.SceneObject.AddChild("Lens").Add(new Camera());
            return screen.SceneObject;
        });
    }

    sealed class Narrator(string name, List<string> story) : Controller
    {
        public override string SceneName() => name;

        /// <summary>
        /// Without data the text would end in a space, as in "Away active ", which is trimmed so
        /// that expected stories read cleanly.
        /// </summary>
        public override void OnActive(object? data) => story.Add($"{name} active {data}".TrimEnd());

        public override void OnShown() => story.Add($"{name} shown");

        public override void OnHidden() => story.Add($"{name} hidden");

        public override void OnReFocus() => story.Add($"{name} refocused");
    }
}
