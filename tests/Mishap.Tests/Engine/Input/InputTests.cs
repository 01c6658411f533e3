/*
 * Checks how raw touches and keys become the events that the game hears. The tests feed _app.Input
 * as the device would, step the app, and compare what the static Input reported, noted in _seen in
 * order of arrival. Feeding alone is not enough: a step has to follow.
 */
namespace Mishap.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestApp _app = new();
    readonly List<string> _seen = [];

    public InputTests()
    {
        Input.FingerDown += finger => _seen.Add($"down {finger.Position.X}");
        Input.FingerUpdate += finger => _seen.Add($"update {finger.Position.X}");
        Input.FingerUp += finger => _seen.Add($"up {finger.Position.X}");
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_still_a_down_an_update_and_an_up()
    {
        // Both come before the first step, so the tap must not be lost. The update already carries
        // the position of the release.
        _app.Input.FingerDown(new(1, 0));
        _app.Input.FingerUp(new(2, 0));
        _app.Step(2);
        Assert.Equal(["down 1", "update 2", "up 2"], _seen);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("modal")]
    public void An_interruption_lifts_the_finger_once(string interruption)
    {
        _app.Input.FingerDown(new(1, 0));
        _app.Step();
        if (interruption == "focus") _app.Input.SetFocus(false);
        if (interruption == "pause") _app.Input.SetPaused(true);
        if (interruption == "modal") SceneObject.Spawn("ad").Add<ModalLayer>();
        _app.Step();
        // The real release comes after the interruption has ended the touch. It must add no second
        // up, and the one reported stays at 1, the last place known before.
        _app.Input.FingerUp(new(2, 0));
        _app.Step();

        Assert.Equal(["down 1", "update 1", "up 1"], _seen);
        Assert.Equal(interruption == "pause", _app.App.IsPaused);
    }

    [Fact]
    public void A_key_lasts_one_frame_and_the_newest_modal_layer_takes_it_from_the_game()
    {
        _app.Input.Press(Key.Escape);
        _app.Step();
        Assert.True(Input.WasPressed(Key.Escape));
        _app.Step();
        Assert.False(Input.WasPressed(Key.Escape));

        // Both layers listen for the key, so the single entry "above" shows that the newest takes
        // it and passes it on to neither the layer below nor the game.
        SceneObject.Spawn("below").Add(new ModalLayer { BackPressed = () => _seen.Add("below") });
        SceneObject.Spawn("above").Add(new ModalLayer { BackPressed = () => _seen.Add("above") });
        _app.Input.Press(Key.Escape);
        _app.Step();
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.Equal(["above"], _seen);
    }
}
