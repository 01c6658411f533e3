using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>Fanfare, confetti and three stars. The big gem bursts into small ones, and the doll takes its place.</summary>
static class WinScreen
{
    /// <summary>In the order in which they spring in.</summary>
    static readonly IReadOnlyList<(float X, float Y, float Size, float Tilt)> Stars =
        [(-205, 120, 190, 16), (205, 120, 190, -16), (0, 170, 250, 0)];

    public static void Register(ResourceRegistry registry) => registry.AddScene(WinController.WIN_SCENE_NAME, Build);

    static SceneObject Build()
    {
        const float Height = 880;
        var win = new WinController();
        var body = ScreenRoot.Popup(win);
        var board = body.AddBox("Board", Containers.PanelWidth, Height).At(0, -50);
        foreach (var (index, (x, y, size, tilt)) in Stars.Index())
        {
            board.AddIcon(Sprites.Star, size).At(Anchor.Top, x, y).Tilted(tilt)
                .With(new IdleMotion { Rock = 5, Period = 1.6f + index * 0.3f })
                .SceneObject.Springing(delay: 0.25f + index * 0.16f);
        }

        var panel = board.AddPanel("Well done!", Height);
        var cheer = panel.AddBox("Cheer", 0, 0).At(0, 70);
        cheer.AddRays(600);
        cheer.AddIcon(Sprites.Mascot, 400).With(new IdleMotion { Rock = 8, Period = 1.1f });
        cheer.Springing(delay: win._delayMoneyFly + 0.25f);

        win._moneyReceived = panel.AddPrize("Reward", Sprites.GemLarge).At(0, 110);
        win._hideMoneyAnim = win._moneyReceived.anim;
        panel.Find("Ribbon")!.SetSiblingIndex(panel.Children.Count);
        panel.AddButton("Next", "Next", Tone.Green, win.Continue, 580, 180).At(Anchor.Bottom, 0, 165);

        // Beside the body, so that they do not spring in with it. The HUD's counter is off, so the gems find this one.
        body.Parent!.AddConfetti().SetSiblingIndex(0);
        body.Parent!.AddGemCounter();
        win.SceneObject.Add(new Jingle(Sfx.Fanfare));
        return win.SceneObject;
    }
}
