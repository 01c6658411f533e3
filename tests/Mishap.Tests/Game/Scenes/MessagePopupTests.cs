/*
 * Opens the message popup over a blank screen and plays it through the player: notice, question,
 * missing data, chained messages, opening animation. `Open` adds the popup and waits for it to be
 * on top. `Message` builds data whose two actions go through `Record`, which notes the screen on
 * top at that moment. An entry in `_ran` therefore proves both that an action ran and that the
 * popup had already left.
 */
using Halvix.ScenesManager;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Tests;

public sealed class MessagePopupTests : BlankScreenTest
{
    readonly List<string> _ran = [];

    [Fact]
    public void A_notice_ignores_the_back_key_and_runs_its_action_once_it_has_gone_even_in_a_pause()
    {
        // Game time stands still throughout, so opening, closing and the action must all manage
        // without it.
        Time.Scale = 0;
        Open(Message(PopupType.OK)).PressBack().Wait(1);
        Assert.Equal(("Notice", "Thanks for your feedback!"), (Player.Read("Title"), Player.Read("Message")));
        Assert.False(Player.Sees("Yes") || Player.Sees("No"));

        // The position is kept so that the second tap lands on the same spot while the popup is
        // closing; one entry in `_ran` shows that it did not count.
        var ok = Player.Reach("Ok")!.Value;
        Player.Tap(ok).Tap(ok);
        Assert.Empty(_ran);
        Player.Wait(1);
        Assert.Equal(["ok over Blank"], _ran);
    }

    [Theory]
    [InlineData("Yes", "ok over Blank")]
    [InlineData("No", "cancel over Blank")]
    public void A_question_shows_the_callers_words_and_runs_only_the_chosen_action(string button, string expected)
    {
        var question = Message(PopupType.YES_NO);
        question.SetOkText("Sure");
        question.SetCancelText("Never");
        Open(question);
        Assert.Equal(("Sure", "Never", false), (Player.Read("Yes"), Player.Read("No"), Player.Sees("Ok")));

        Player.Tap(button).WaitForScreen(Blank);
        Assert.Equal([expected], _ran);
    }

    [Fact]
    public void Without_data_it_can_still_be_closed() => Open(null).Tap("Ok").WaitForScreen(Blank);

    [Fact]
    public void An_answer_may_open_the_next_message()
    {
        // The first action adds a popup under the same screen name, so the closing one must be out
        // of the way before its action runs.
        Open(new PopupData(PopupType.OK, "First", () => Manager.Add("Popup", Message(PopupType.YES_NO))));
        Player.Tap("Ok").Tap("No").WaitForScreen(Blank);
        Assert.Equal(["cancel over Blank"], _ran);
    }

    [Fact]
    public void It_springs_past_its_size_over_a_shield_that_darkens_and_takes_the_touches()
    {
        float largest = 0;
        // Samples the scale at each step, with 0 until the body exists, because the overshoot is
        // over by the time `Open` returns.
        Player.Stepped += () => largest = MathF.Max(largest, Player.Find("Body")?.LocalScale.X ?? 0);
        Open(Message(PopupType.OK));

        Assert.InRange(largest, 1.02f, 1.2f);
        Assert.Equal(Vector3.One, Player.Find("Body")!.LocalScale);
        var shield = EventSystem.ElementAt(new(5, 5))!;
        Assert.Equal((Manager.ShieldColor, 1), (shield.Color, shield.SceneObject.Require<CanvasGroup>().Alpha));
    }

    PopupData Message(PopupType type) =>
        new(type, "Thanks for your feedback!", () => Record("ok"), () => Record("cancel"));

    void Record(string action) => _ran.Add($"{action} over {Player.TopScreen}");

    Playtest.Player Open(PopupData? data)
    {
        Manager.Add("Popup", data);
        return Player.WaitForScreen("Popup");
    }
}
