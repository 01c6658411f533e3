using CorvaneGames.Ragdoll;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Holds one of the game's pauses while an ad is pending.</summary>
public sealed class HandleAdsManagerMessage
{
    public HandleAdsManagerMessage() => CorvaneAdsManagerCallbacks.Common.OnToggleLoading += OnToggleLoading;

    /// <summary>Subscribes for the rest of the launch; later calls do nothing.</summary>
    public static void Initialize() => App.Current.State<HandleAdsManagerMessage>();

    void OnToggleLoading(bool loading)
    {
        if (loading) TimeManager.Instance.Pause(this);
        else TimeManager.Instance.Unpause(this);
    }
}
