/*
 * Serves the interstitial component by handing its load, show and readiness steps to one HeldAd,
 * which reports the outcome back through this component, passed to it as the owner.
 */
using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

public sealed class AdmobInterstitial : AbstractInterstitial
{
    readonly HeldAd<InterstitialAdData> interstitialAd = new(AdKind.Interstitial);

    protected override void LoadNetworkInterstitial()
    {
        base.LoadNetworkInterstitial();
        interstitialAd.Load(this, interstitialAdData);
    }

    protected override void ShowNetworkInterstitial()
    {
        base.ShowNetworkInterstitial();
        interstitialAd.Show(this, interstitialAdData);
    }

    protected override bool IsInterstitialFromNetworkReady() => interstitialAd.IsReady;
}
