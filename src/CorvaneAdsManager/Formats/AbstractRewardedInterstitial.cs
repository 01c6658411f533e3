namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Holds a network manager's place for a format that the layer does not offer.</summary>
public abstract class AbstractRewardedInterstitial : Component;
