/*
 * Walks through the tutorial sample by its buttons and texts, in a single run whose order matters,
 * as each tap depends on the step reached before it.
 */
using Halvix.TutorialMaker;
using Mishap.Playtest;

namespace Mishap.Tests;

public class TutorialSampleTests
{
    const string Sample = TutorialMakerExampleControl.SampleSceneName;

    [Fact]
    public void The_steps_follow_one_another_across_a_restart_and_can_start_over()
    {
        using var player = Player.Launch(new Setup { FirstScene = Sample }).Tap("Ok").Tap("First");
        // Restarting here shows that the step reached by tapping First survives a new launch.
        Assert.Equal("Now skip one.", player.Restart().WaitForScreen(Sample).Read("TutorialText"));
        Assert.Equal("And back to the middle.", player.Tap("Third").Read("TutorialText"));
        Assert.False(player.Tap("Second").Sees("TutorialText"));
        Assert.True(player.Tap("Reset").WaitForScreen(Sample).Sees("Greeting"));
        Assert.Empty(player.Errors);
    }
}
