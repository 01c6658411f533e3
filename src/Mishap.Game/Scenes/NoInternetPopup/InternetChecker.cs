using CorvaneGames.Common;
using CorvaneGames.Ragdoll;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Services;

namespace Mishap.Game;

/// <summary>Until the stage is won, keeps the no-internet popup open for as long as a required connection is missing.</summary>
public sealed class InternetChecker : Component
{
    public enum DebugModeInternet { None, Reachable, Unreachable }

    /// <summary>Real seconds.</summary>
    internal float checkInterval = 0.1f;

    internal bool checkInternet = true;

    /// <summary>A note for whoever authors the screen; the check does not read it.</summary>
    internal DebugModeInternet DebugForceNoInternet;

    /// <summary>The real time at which the next check is due.</summary>
    double timer;

    public static bool ShowingNoInternetPopup
    {
        get => App.Current.State<State>().Showing;
        private set => App.Current.State<State>().Showing = value;
    }

    /// <summary>Lets a stage that has begun be played to its end.</summary>
    public void OnLevelStart() => checkInternet &= ShowingNoInternetPopup;

    protected override void OnCreate()
    {
        // A popup that was open at a win went with its screen. Were it still counted, no other would open while offline.
        ShowingNoInternetPopup = NoInternetPopupController.Instance is not null;
        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(OnRemoteConfigFetch);
    }

    protected override void OnDestroy() => FirebaseRemoteConfigHelper.RemoveFetchHandler(OnRemoteConfigFetch);

    protected override void OnFrame()
    {
        if (GamePlayController.Instance?.GameManger.HasGameEnded() == true || Time.RealNow < timer) return;

        // Not while screens are changing: the popup would open over its own closing self, or over a screen that never closes it.
        if (Manager.Object.ShieldActive) return;

        bool reachable = App.Current.Require<IConnection>().IsReachable;
        if (checkInternet && !reachable && !ShowingNoInternetPopup)
        {
            Manager.Add(NoInternetPopupController.NOINTERNETPOPUP_SCENE_NAME);
            ShowingNoInternetPopup = true;
        }
        else if (reachable && ShowingNoInternetPopup)
        {
            if (NoInternetPopupController.Instance is { } popup) Manager.Close(popup);
            ShowingNoInternetPopup = false;
        }

        timer = Time.RealNow + checkInterval;
    }

    void OnRemoteConfigFetch(object? sender, bool success)
    {
        if (success) checkInternet = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.require_internet, true);
    }

    sealed class State
    {
        public bool Showing { get; set; }
    }
}
