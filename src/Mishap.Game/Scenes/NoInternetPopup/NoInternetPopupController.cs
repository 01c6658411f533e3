using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>Stands over the stage while there is no connection. Only the <see cref="InternetChecker"/> closes it.</summary>
public sealed class NoInternetPopupController : Controller
{
    public const string NOINTERNETPOPUP_SCENE_NAME = "NoInternetPopup";

    public static NoInternetPopupController? Instance => InstanceSlot<NoInternetPopupController>.Value;

    public override string SceneName() => NOINTERNETPOPUP_SCENE_NAME;

    public override void OnKeyBack() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        InstanceSlot<NoInternetPopupController>.Value = this;
    }
}
