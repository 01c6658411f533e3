/*
 * Builds a popup with an offline icon and a message but no button at all, so that closing it is
 * left to the controller.
 */
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Screens;

static class NoInternetScreen
{
    public static void Register(ResourceRegistry registry) =>
        registry.AddScene(NoInternetPopupController.NOINTERNETPOPUP_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new NoInternetPopupController();
        var panel = ScreenRoot.Popup(popup).AddPanel("No internet", 760);
        // The offline picture is a child of the blue disc, so both swell together.
        panel.AddIcon(Tone.Blue.Round, 250).At(Anchor.Top, 0, -290).With(new IdleMotion { Swell = 0.04f })
            .SceneObject.AddIcon(Sprites.Offline, 150).At(0, 12);
        panel.AddText("Message", "Please check your connection. The game goes on as soon as it is back.")
            .Inset(left: 70, top: 430, right: 70, bottom: 80);
        return popup.SceneObject;
    }
}
