namespace Mishap.Playtest;

// Ads and consent forms. A step that closes an ad ends when the loading overlay has gone too.
public sealed partial class Player
{
    public bool SeesAd => Sees("FullScreenAd");
    public bool SeesBanner => Sees("BannerAd");
    public bool SeesConsentForm => Sees("ConsentForm");
    public bool SeesLoadingOverlay => Sees("LoadingScreen");

    public Player WaitForAd() => WaitUntil("an ad", () => SeesAd);

    /// <summary>Waits for a rewarded ad, and closes it once the reward is earned.</summary>
    public Player WatchAd() => WaitForAd().WaitUntil("the ad's reward", () => Services.Ads.OnScreen is { HasEarnedReward: true }).CloseAd();

    /// <summary>Waits for any full-screen ad, and closes it as soon as it allows: for a rewarded one, too soon for the reward.</summary>
    public Player CloseAd() =>
        WaitForAd().Tap("CloseAd").WaitUntil("the game to go on after the ad", () => !SeesAd && !SeesLoadingOverlay).Step();

    /// <summary>Waits for the consent form or the privacy options, and answers.</summary>
    public Player AnswerConsent(bool agrees) =>
        WaitUntil("the consent form", () => SeesConsentForm).Wait(0.4f).Tap(agrees ? "Consent" : "DoNotConsent").Step();
}
