using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>A screen for taking pictures of the doll. The game never opens it.</summary>
public sealed class PhotoboothController : Controller
{
    public const string PHOTOBOOTH_SCENE_NAME = "Photobooth";

    public override string SceneName() => PHOTOBOOTH_SCENE_NAME;
}
