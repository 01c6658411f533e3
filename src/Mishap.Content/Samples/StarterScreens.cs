/*
 * Registers two scenes under the names their controllers declare; each build method makes a
 * controller, hangs the least a screen or popup needs on its root and returns the controller's own
 * object.
 */
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Samples;

/// <summary>An empty main screen and an empty popup, to copy when starting a new one.</summary>
static class StarterScreens
{
    public static void Register(ResourceRegistry registry)
    {
        registry.AddScene(TemplateController.TEMPLATE_SCENE_NAME, BuildScreen);
        registry.AddScene(PopupTemplateController.POPUPTEMPLATE_SCENE_NAME, BuildPopup);
    }

    static SceneObject BuildScreen()
    {
        var controller = new TemplateController();
        ScreenRoot.Full(controller, canvas => canvas.AddSky()).AddRibbon("New screen").At(Anchor.Top, 0, -200);
        return controller.SceneObject;
    }

    static SceneObject BuildPopup()
    {
        var controller = new PopupTemplateController();
        // The close button shares OnKeyBack, so whatever is put there answers both.
        ScreenRoot.Popup(controller).AddPanel("New popup", 720).AddCloseButton(controller.OnKeyBack);
        return controller.SceneObject;
    }
}
