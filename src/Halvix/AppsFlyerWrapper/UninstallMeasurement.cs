using Halvix.Firebase;
using Mishap.Services;

namespace Halvix.AppsFlyerWrapperNS;

/// <summary>Hands the messaging token to attribution, which notices by it that the game was removed.</summary>
public static class UninstallMeasurement
{
    public static void Init() => ListenToFCMEvent();

    public static void ListenToFCMEvent() => FirebaseManager.CheckWaitForReady((_, ready) =>
    {
        if (ready) App.Current.Require<IMessaging>().TokenIssued += OnTokenReceived;
    });

    static void OnTokenReceived(object? sender, string token) => App.Current.Require<IAttribution>().SetUninstallToken(token);
}
