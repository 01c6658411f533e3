using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>The first screen.</summary>
public sealed class MainController : Controller
{
    public const string MAIN_SCENE_NAME = "Main";

    public override string SceneName() => MAIN_SCENE_NAME;

    public void OnPlay() =>
        Manager.Add(PopupController.POPUP_SCENE_NAME, new PopupData(PopupType.OK, "Hello!", "Drag the doll into trouble. It likes that."));
}
