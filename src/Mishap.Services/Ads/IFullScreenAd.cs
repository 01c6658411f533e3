namespace Mishap.Services;

/// <summary>An interstitial, app-open or rewarded ad. It shows once, and stays until the player closes it, even when disposed.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError>? FailedToShow;

    /// <summary>False once it has been shown, has expired or was disposed.</summary>
    bool CanShow { get; }

    /// <summary>Ends in either <see cref="IAd.Closed"/> or <see cref="FailedToShow"/>. A reward may be reported after the close.</summary>
    void Show(Action? rewardEarned = null);
}
