/*
 * Connects the app-open component to a single HeldAd, so a new load gives up the ad held before,
 * and readiness is whatever that holder says at the moment.
 */
using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

public sealed class AdmobOpenAd : AbstractOpenAd
{
    readonly HeldAd<OpenAdData> appOpenAd = new(AdKind.AppOpen);

    protected override void LoadNetworkOpenAd()
    {
        base.LoadNetworkOpenAd();
        appOpenAd.Load(this, openAdData);
    }

    protected override void ShowNetworkOpenAd()
    {
        base.ShowNetworkOpenAd();
        Log.Info("SHOW OPEN AD FROM ADMOB");
        appOpenAd.Show(this, openAdData);
    }

    protected override bool IsOpenAdFromNetworkReady() => appOpenAd.IsReady;
}
