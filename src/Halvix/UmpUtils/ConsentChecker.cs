using Mishap.Services;

namespace Halvix.Ump;

/// <summary>Asks what the consent service has on record. A failure is logged, and leaves the answer unset. Any thread.</summary>
public static class ConsentChecker
{
    static State Shared => App.Current.State<State>();

    public static void Initialize() => Shared._pluginInstance ??= App.Current.Require<IConsentService>();

    /// <summary>Personalised ones, that is.</summary>
    public static bool? GetCanShowAds() => Ask(service => service.AllowsPersonalisedAds);

    /// <summary>Whether the player is in a region where consent must be asked for.</summary>
    public static bool? IsGdpr() => Ask(service => service.PrivacyOptions == PrivacyOptionsNeed.Required);

    static bool? Ask(Func<IConsentService, bool> question)
    {
        bool? answer = null;
        Guard.Run(() =>
        {
            Initialize();
            answer = question(Shared._pluginInstance!);
        });
        return answer;
    }

    sealed class State
    {
        public IConsentService? _pluginInstance;
    }
}
