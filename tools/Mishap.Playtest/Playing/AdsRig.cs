using CorvaneGames.CorvaneAdsManager;
using Halvix.ScenesManager;
using Mishap.Content;
using Mishap.Content.Ads;
using Mishap.Content.Widgets;
using AdsFacade = CorvaneGames.CorvaneAdsManager.API.CorvaneAdsManager;

namespace Mishap.Playtest;

/// <summary>A bare screen with the real services and ads layer, on which a script asks for any ad at any time.</summary>
public sealed class AdsRig : Controller
{
    /// <summary>The name of the scene, and of a button that covers all of it.</summary>
    public const string Floor = "AdsRig";

    public static AdsRig Current => Scenes.Find<AdsRig>()!;

    /// <summary>Taps and back keys that have come through to this screen.</summary>
    public int InputsReceived { get; private set; }

    public bool HasStartedUp { get; private set; }

    /// <summary>Stops before the first frame of the ads start-up, so that the facade's settings can still be changed.</summary>
    public static Player Launch(Setup? setup = null)
    {
        setup ??= new();
        return Player.Launch(setup with { FirstScene = Floor, Content = (registry => registry.AddScene(Floor, Build)) + setup.Content });
    }

    /// <summary>Waits until the start-up is through and a healthy network has filled every format.</summary>
    public static Player Ready(Setup? setup = null) => Launch(setup).WaitUntil("the ads start-up", () => Current.HasStartedUp).Wait(1);

    public override string SceneName() => Floor;

    public override void OnKeyBack() => InputsReceived++;

    // Like the game's boot, it leaves the services a moment to answer first.
    protected override void OnFirstFrame()
    {
        AdsManagerEventHandler.Instance.Init();
        this.AfterRealTime(0.3f, () => AdsFacade.Instance.Initialize(_ => HasStartedUp = true));
    }

    static IEnumerable<SceneObject> Build()
    {
        var rig = new AdsRig();
        ScreenRoot.Full(rig, canvas => canvas.AddSky()).AddBareButton(Floor, Screen.Width, Screen.Height, () => rig.InputsReceived++);
        return [.. ServiceObjects.ForFirstScene(), AdsContent.ForFirstScene(), rig.SceneObject];
    }
}
