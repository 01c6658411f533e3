using CorvaneGames.CorvaneAdsManager.API;
using Halvix.Utils;

namespace CorvaneGames.CorvaneAdsManager;

/// <summary>Covers the game with its loading overlay while an ad is pending.</summary>
public sealed class AdsManagerEventHandler
{
    public static AdsManagerEventHandler Instance => App.Current.State<AdsManagerEventHandler>();

    public void Init() => CorvaneAdsManagerCallbacks.Common.OnToggleLoading += ToggleLoading;

    public void ToggleLoading(bool load)
    {
        if (load) LoadingAnywhere.Show();
        else LoadingAnywhere.Hide();
    }
}
