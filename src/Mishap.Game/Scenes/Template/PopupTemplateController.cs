using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>The smallest popup, to copy when starting a new one.</summary>
public sealed class PopupTemplateController : Controller
{
    public const string POPUPTEMPLATE_SCENE_NAME = "PopupTemplate";

    public override string SceneName() => POPUPTEMPLATE_SCENE_NAME;
}
