using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>The manager of the provided <see cref="IAdNetwork"/>.</summary>
public sealed class AdmobAdsManager : AbstractNetworkAdsManager
{
    public const string TemplatePath = "Admob_AdsManager";

    // A step costs a tenth of its length, so the player has about 50 seconds of game time for the consent form.
    const float ConsentBudget = 5;
    const float CostOfStep = 0.01f;

    public static AdmobAdsManager Instance =>
        InstanceSlot<AdmobAdsManager>.Value ?? Resources.Create(TemplatePath).Require<AdmobAdsManager>();

    public override void Initialize() => StartRoutine(Co_Initialize());

    public override void OpenDebuggerMenu() => App.Current.Require<IAdNetwork>().OpenInspector();

    protected override void OnCreate() => InstanceSlot<AdmobAdsManager>.ClaimForGood(this);

    IEnumerator<Wait> Co_Initialize()
    {
        var consent = adComponents.privacyFlow;
        consent.InitPolicyFlow();
        App.Current.Require<IAdNetwork>().Initialize();
        for (float budget = ConsentBudget; budget > 0 && !consent.CanRequestAds(); budget -= CostOfStep)
        {
            yield return Wait.Seconds(Polling.Step);
        }

        OnInitializeCompleted();
    }
}
