/*
 * Checks LoadingAnywhere, which shows and hides a shared loading overlay, across a scene load,
 * during a pause and when there is nothing to hide. The tests count calls of the onHide callback
 * in _hidden, which starts at 0 for each test because xUnit creates a new instance.
 */
using Halvix.ScenesManager;
using Halvix.Utils;

namespace Mishap.Tests;

public class LoadingOverlayTests : BlankScreenTest
{
    int _hidden;

    [Fact]
    public void One_overlay_serves_every_show_and_outlives_a_load()
    {
        LoadingAnywhere.Show();
        Manager.Load("Template");
        Assert.True(Player.WaitForScreen("Template").SeesLoadingOverlay);
        LoadingAnywhere.Show();
        Assert.True(LoadingAnywhere.Loading);

        // One Hide undoes two Shows, as they are not counted. Nothing is stepped in between, so
        // the callback has to run within the call.
        LoadingAnywhere.Hide(onHide: () => _hidden++);
        Assert.Equal((1, false, false), (_hidden, Player.SeesLoadingOverlay, LoadingAnywhere.Loading));
        Assert.Single(Scenes.FindAll<LoadingScreen>(includeInactive: true));
    }

    [Fact]
    public void The_minimum_time_on_screen_stands_still_in_a_pause()
    {
        LoadingAnywhere.MinimumLoadTime = 1;
        LoadingAnywhere.Show();
        Player.Wait(0.2f);
        Time.Scale = 0;
        LoadingAnywhere.Hide(onHide: () => _hidden++);
        Player.Wait(3);
        Time.Scale = 1;
        // The 3 paused seconds do not count: 0.2 + 0.75 = 0.95 is still below the minimum of 1,
        // and another 0.1 passes it. Tuple items are evaluated from left to right, so _hidden is
        // read after the wait.
        Assert.Equal((true, 0), (Player.Wait(0.75f).SeesLoadingOverlay, _hidden));
        Assert.Equal((false, 1), (Player.Wait(0.1f).SeesLoadingOverlay, _hidden));
    }

    [Theory]
    [InlineData(null, "Hide failed. No loading screen is showing.")]
    [InlineData("X", "cachedLoadingScreens does not contain key 'X'. Check if the loading screen has been initialized.")]
    public void Hiding_what_is_not_shown_warns_and_still_calls_back(string? path, string warning)
    {
        // The callback runs even when nothing was hidden, so a caller that continues from it is
        // not left waiting.
        LoadingAnywhere.Hide(path, () => _hidden++);
        Assert.Equal(1, _hidden);
        Assert.Equal([new(LogLevel.Warning, warning)], Player.LogEntries);
    }
}
