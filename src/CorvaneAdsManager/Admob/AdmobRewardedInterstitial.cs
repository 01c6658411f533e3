/*
 * Adds nothing to its base class, whose behaviour stands unchanged.
 */
namespace CorvaneGames.CorvaneAdsManager.API;

public sealed class AdmobRewardedInterstitial : AbstractRewardedInterstitial;
