using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>The smallest main screen, to copy when starting a new one.</summary>
public sealed class TemplateController : Controller
{
    public const string TEMPLATE_SCENE_NAME = "Template";

    public override string SceneName() => TEMPLATE_SCENE_NAME;
}
