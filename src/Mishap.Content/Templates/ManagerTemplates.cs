/*
 * Registers builders for the manager object, the event system that goes with it and the loading
 * screen. ManagerObject receives its shields and cameras through its fields, so each must be built
 * before it is attached. The sorting orders from Theme put the loading screen, at 1100, above the
 * shields, at 1000.
 */
using Halvix.ScenesManager;
using Halvix.Utils;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Content.Templates;

/// <summary>What stays above and beneath all screens: the manager's shields and cameras, and the loading overlay.</summary>
static class ManagerTemplates
{
    public static void Register(ResourceRegistry registry)
    {
        registry.AddTemplate("ScenesManager/ManagerObject", BuildManagerObject);
        registry.AddTemplate("ScenesManager/PersistentEventSystem", () => new SceneObject("PersistentEventSystem").With(new EventSystem()));
        registry.AddTemplate(LoadingAnywhere.defaultPrefabPath, BuildLoadingScreen);
    }

    static SceneObject BuildManagerObject()
    {
        var root = new SceneObject("ManagerObject");
        var canvas = root.AddCanvas(Theme.ShieldOrder);
        // A clear cover is unseen but still takes every touch, so both shields start hidden; left
        // showing, they would block the screens beneath.
        return root.With(new ManagerObject
        {
            sceneTransitionShield = canvas.AddCover("TransitionShield", Color.Clear).Hidden().SceneObject.Add<SceneTransitionShield>(),
            m_Shield = canvas.AddCover("InputShield", Color.Clear).Hidden(),
            m_BgCamera = root.AddChild("BgCamera").With(new Camera { BackgroundColor = Theme.Sky }),
            m_UiCamera = root.AddChild("UiCamera").Add(new Camera { BackgroundColor = Theme.Sky }),
        });
    }

    // It moves on real time, since the game is paused while an ad loads.
    static SceneObject BuildLoadingScreen()
    {
        var root = new SceneObject("LoadingScreen").With(new LoadingScreen()).With(new ModalLayer());
        // The cover dims the screen and also catches touches meant for what lies below. The
        // spinner and the mascot are its children, so they share its canvas.
        var cover = root.AddCanvas(Theme.LoadingOrder).AddCover("Cover", Theme.Dimming).SceneObject;
        cover.AddIcon(Sprites.Spinner, 380).At(0, 80).With(new AutoRotate { rotateInterval = 0.07f });
        cover.AddIcon(Sprites.Mascot, 190).At(0, 94).With(new IdleMotion { Rock = 10, Period = 1.2f });
        cover.AddLabel("Message", "Loading...").At(0, -200);
        return root;
    }
}
