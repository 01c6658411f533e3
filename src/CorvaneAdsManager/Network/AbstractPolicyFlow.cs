namespace CorvaneGames.CorvaneAdsManager;

/// <summary>How a network gathers the player's consent.</summary>
public abstract class AbstractPolicyFlow : Component
{
    /// <summary>Written on the network's thread.</summary>
    protected volatile bool canRequestAds;

    public abstract void InitPolicyFlow();

    /// <summary>Calls back on the main thread with whether the form could be shown.</summary>
    public abstract void ShowConsentForm(Action<bool>? onShown);

    public abstract void ResetForm();

    public abstract bool IsUserInGDPRGeography();

    public bool CanRequestAds() => canRequestAds;
}
