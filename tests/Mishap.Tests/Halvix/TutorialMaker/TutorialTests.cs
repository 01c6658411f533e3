/*
 * Exercises tutorials both on a played screen and through TutorialManager directly. Step places a
 * TutorialStep on the page, frames are stepped until its Tip shows, and a tap or a direct call
 * completes it. The outcome is then read from the manager, from the JSON stored under Key, or
 * after a restart.
 */
using Halvix.TutorialMaker;
using Mishap.Content.Templates;
using Mishap.Content.Widgets;

namespace Mishap.Tests;

public class TutorialTests : BlankScreenTest
{
    const string Key = "TUTORIAL_PROGRESS";

    [Fact]
    public void Steps_show_one_at_a_time_in_the_order_of_their_chain()
    {
        // The steps are added in reverse: second waits for first through requireTutorials, and the
        // step of first names next as its follower. The JSON below shows first stored under the
        // name given to ScriptableTutorialData.
        var first = new ScriptableTutorialData("first", Tip("", "Drag the doll"));
        var second = Tip("second", "Let go");
        second.requireTutorials.Add(first);
        var next = Step(new() { m_Data = second });
        Step(new() { scriptableData = first, nextStep = next });

        Assert.Equal("Drag the doll", Player.Step(2).Read("Tip"));
        Assert.False(TutorialManager.CanShowTutorial(Tip("other")));
        Assert.Equal("Let go", Player.Tap("Tip").Step(2).Read("Tip"));
        next.CompleteStepAndClearDisplay();

        Assert.False(Player.Step().Sees("Tip"));
        Assert.Equal("""{"finishedTutorials":{"first":1,"second":1}}""", Player.OnDisk(Key));
        // This tutorial has already been seen, so with deactivateOnDone the new step switches its
        // own object off.
        var again = Step(new() { m_Data = second, deactivateOnDone = true });
        Player.Step(2);
        Assert.False(again.SceneObject.Active);
    }

    [Fact]
    public void A_display_that_goes_unanswered_counts_for_nothing_and_blocks_nothing()
    {
        // Destroying the step while its tip is up must record no completion and must free the
        // manager, or the same tip could not be shown again.
        var tip = Tip("tip");
        var step = Step(new() { m_Data = tip });
        Player.Step(2);
        step.SceneObject.Destroy();
        Player.Step();
        Assert.True(TutorialManager.CanShowTutorial(tip));
    }

    [Fact]
    public void A_tutorial_is_seen_after_its_repeats_and_forgotten_unless_saved()
    {
        using var player = Backstage.Ready();
        var tutorial = new TutorialData { id = "thrice", repeatTimes = 3 };
        var seenAtEachCompletion = new List<bool>();
        TutorialManager.onCompleteTutorial += completed => seenAtEachCompletion.Add(TutorialManager.HasSeenTutorial(completed));
        for (int i = 0; i < 5; i++) TutorialManager.CompleteTutorial(tutorial, seeTime: 3);

        // Five completions raise the event three times, and the third is the first to find the
        // tutorial seen. saveOnDone is not set here, so the restart forgets it.
        Assert.Equal([false, false, true], seenAtEachCompletion);
        player.Restart();
        Assert.False(TutorialManager.HasSeenTutorial("thrice"));
    }

    [Fact]
    public void Unreadable_progress_is_kept_aside_and_starts_afresh()
    {
        // The stored JSON breaks off in the middle of a name. An empty record takes its place, and
        // the broken text moves to the key with .corrupt appended.
        using var player = Backstage.Ready(Backstage.Storing(Key, "{\"finished"));
        Assert.False(TutorialManager.HasSeenTutorial("any"));
        Assert.Equal(("""{"finishedTutorials":{}}""", "{\"finished"), (player.OnDisk(Key), player.OnDisk(Key + ".corrupt")));
    }

    static TutorialData Tip(string id, string text = "") =>
        new() { id = id, textDialog = text, displayObject = TutorialTemplates.Tip, saveOnDone = true };

    TutorialStep Step(TutorialStep step) => Page.AddGroup("Step").Add(step);
}
