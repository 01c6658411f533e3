/*
 * Checks the manager that stops time while at least one source asks for a pause. Sources are
 * remembered by identity and not counted, and a separate base scale says how fast time runs once
 * the last has let go. Each test reads the outcome from the global Time.Scale.
 */
using CorvaneGames.Ragdoll;

namespace Mishap.Tests;

public class TimeManagerTests : BlankScreenTest
{
    static TimeManager Pauses => TimeManager.Instance;

    [Fact]
    public void Time_runs_again_when_the_last_source_lets_go_however_often_it_asked()
    {
        // Set behind the manager's back, so it is not the base scale: the end of the pause gives
        // 1, not 0.3.
        Time.Scale = 0.3f;
        Pauses.Pause("A");
        Pauses.Pause("B");
        // The repeat is logged and otherwise ignored, so a single Unpause of B is enough later.
        Pauses.Pause("B");
        Pauses.Unpause("A");
        Pauses.Unpause("C");
        Assert.Equal(0, Time.Scale);

        Pauses.Unpause("B");
        Assert.Equal(1, Time.Scale);
        Assert.Equal(
            [
                "Game Paused",
                "Source B already issued a Pause command.",
                "Source C did not issue a Pause command or was already removed.",
                "Game Unpaused",
            ],
            Player.Messages);
    }

    [Fact]
    public void A_new_base_scale_waits_for_the_end_of_a_pause()
    {
        Pauses.SetTimeScale("A", 2);
        Assert.Equal(2, Time.Scale);
        // A pause without a source is filed under the manager itself, which is why unpausing with
        // the manager ends it.
        Pauses.Pause(null);
        Pauses.SetTimeScale("A", 0.5f);
        Assert.Equal(0, Time.Scale);
        Pauses.Unpause(Pauses);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_load_forgets_the_sources_and_their_pause_with_them(float baseScale)
    {
        Pauses.SetTimeScale("A", baseScale);
        Pauses.Pause("A");
        Halvix.ScenesManager.Manager.Load("Template");
        Player.WaitForScreen("Template");
        Assert.Equal((false, baseScale), (Pauses.IsPaused, Time.Scale));
        // The load has already dropped A, so letting go again must leave the scale alone.
        Pauses.Unpause("A");
        Assert.Equal(baseScale, Time.Scale);
    }
}
