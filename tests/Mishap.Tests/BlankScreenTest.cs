using Halvix.ScenesManager;
using Mishap.Content.Widgets;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>The real game, started on an empty screen for the test to furnish. Any error in the log fails the test.</summary>
public abstract class BlankScreenTest : IDisposable
{
    protected const string Blank = "Blank";

    protected BlankScreenTest()
    {
        var screen = new BlankController();
        Page = ScreenRoot.Full(screen);
        Player = Player.Launch(new Setup { FirstScene = Blank, Content = content => content.AddScene(Blank, () => screen.SceneObject) });
        Player.WaitForScreen(Blank);
    }

    protected Player Player { get; }

    /// <summary>The screen's safe area, which is all of it.</summary>
    protected SceneObject Page { get; }

    public void Dispose()
    {
        Player.Dispose();
        Assert.Empty(Player.Errors);
    }

    sealed class BlankController : Controller
    {
        public override string SceneName() => Blank;
    }
}
