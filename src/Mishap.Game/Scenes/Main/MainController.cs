using CorvaneGames.Common;
using CorvaneGames.CorvaneAdsManager;
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>The first screen. Behind its loading bar it starts the services, one after another, and then leaves for play.</summary>
public sealed class MainController : Controller
{
    public const string MAIN_SCENE_NAME = "Main";

    /// <summary>Real seconds.</summary>
    const float PollInterval = 0.1f, ServicePatience = 3;

    /// <summary>Seconds for which the full bar is seen.</summary>
    const float Lingering = 0.2f;

    /// <summary>Shares of the bar in each frame: towards its target, and in any case, so that it never looks stuck.</summary>
    const float BarChase = 0.005f, BarCreep = 0.0002f;

    /// <summary>Shares of the bar that it heads for while the services start, the policy waits and the ads start.</summary>
    const float ServicesShare = 0.3f, PolicyShare = 0.5f, AdsShare = 0.8f;

    /// <summary>Game seconds between looks at whether the policy has been accepted.</summary>
    const float PolicyPollInterval = 0.01f;

    internal Slider _loadingBar = null!;

    readonly Wait delay = Wait.Seconds(PolicyPollInterval);
    bool? _firebaseInitSuccess;
    bool? _firebaseRemoteConfigFetched;
    bool? _isAdsManagerInitalized;
    float _loadingValue;
    float _visualLoadingValue;

    // A failure is an answer too.
    bool ServicesHaveAnswered => _firebaseInitSuccess is not null && _firebaseRemoteConfigFetched is not null;

    public override string SceneName() => MAIN_SCENE_NAME;

    protected override void OnFirstFrame() => StartRoutine(Boot());

    // Held by the services, this screen would outlive its scene for the whole launch.
    protected override void OnDestroy()
    {
        FirebaseManager.RemoveReadyHandler(OnFirebaseReady);
        FirebaseRemoteConfigHelper.RemoveFetchHandler(OnFirebaseRemoteConfigReady);
    }

    static void GoToGamePlayScene()
    {
        // What the last launch won and did not pay comes first.
        OwedRewards.PayWins();
        if (OwedRewards.IsStoryGiftDue)
        {
            Manager.Load(StoryCompleteRewardController.STORYCOMPLETEREWARD_SCENE_NAME);
            return;
        }

        bool startsAfresh = AppSession.GetSessionNumber() == 1 && !CorvaneAdsManager.Instance.IsUserInGDPRGeography();
        GamePlayController.LoadGameScene(startsAfresh ? new GameSessionData(GameConst.DefaultStory, 1) : null);
    }

    IEnumerator<Wait> Boot()
    {
        Manager.ShieldColor = Color.Black.WithAlpha(0.8f);
        Manager.SceneFadeDuration = 0;
        AppSession.IncreaseSessionNumber();
        var loadingBar = StartRoutine(Co_UpdateLoadingBar());
        AdsManagerEventHandler.Instance.Init();
        FirebaseManager.CheckWaitForReady(OnFirebaseReady);
        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(OnFirebaseRemoteConfigReady);

        _loadingValue = ServicesShare;
        for (float left = ServicePatience; left > 0 && !ServicesHaveAnswered; left -= PollInterval)
        {
            yield return Wait.RealSeconds(PollInterval);
        }

        Log.Info("Finish Load Firebase");
        _loadingValue = PolicyShare;
        yield return Wait.For(StartRoutine(Co_ShowPolicy()));

        Log.Info("Start Init Ads");
        CorvaneAdsManager.Instance.Initialize(OnAdsInitialized, waitForRemoveAdValue: false);
        _loadingValue = AdsShare;

        // No limit here: the ads layer bounds its own waits.
        while (_isAdsManagerInitalized is null) yield return Wait.RealSeconds(PollInterval);

        FacebookWrapper.Init();
        _loadingValue = 1;
        yield return Wait.For(loadingBar);
        yield return Wait.Seconds(Lingering);
        GoToGamePlayScene();
    }

    IEnumerator<Wait> Co_UpdateLoadingBar()
    {
        while (_visualLoadingValue < 1)
        {
            if (_visualLoadingValue < _loadingValue) _visualLoadingValue += BarChase;
            _loadingBar.Value = _visualLoadingValue += BarCreep;
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Co_ShowPolicy()
    {
        bool passed = !FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.show_policy_on_start, true)
            || PolicyAgreementController.HasAcceptedPolicy();
        if (!passed) Manager.Add(PolicyAgreementController.POLICYAGREEMENT_SCENE_NAME, onHidden: () => passed = true);
        while (!passed) yield return delay;
    }

    void OnFirebaseReady(object? sender, bool isReady)
    {
        FirebaseManager.LogEvent("Main_Show");
        FirebaseManager.LogScreenView(MAIN_SCENE_NAME, MAIN_SCENE_NAME);
        _firebaseInitSuccess = isReady;
    }

    void OnFirebaseRemoteConfigReady(object? sender, bool firebaseSuccess) => _firebaseRemoteConfigFetched = firebaseSuccess;

    void OnAdsInitialized(bool isInitialized)
    {
        _isAdsManagerInitalized = isInitialized;
        Log.Info("Finish Init Ads");
    }
}
