using Halvix.Firebase;

namespace Halvix.Ump;

/// <summary>Runs the consent flow and reports it to analytics. Its hooks may be called on the worker thread.</summary>
public abstract class UmpEventHandler
{
    public const string GDPR_error = "GDPR_error";
    public const string GDPR_call = "GDPR_call";
    public const string GDPR_consent = "GDPR_consent";
    public const string consent_status = "consent_status";
    public const string error_reason = "error_reason";

    /// <summary>Run it once, since the hooks stay subscribed. It ends as soon as the flow has started: only they tell the rest.</summary>
    public virtual IEnumerator<Wait> CoInitUmp()
    {
        UMPManager.OnToggleLoading += OnUmpToggleLoading;
        UMPManager.OnFormShown += OnUmpShown;
        UMPManager.OnFormClosed += OnUmpFormClosed;
        UMPManager.OnFormError += OnUmpError;
        UMPManager.InitConsentRequest(_ =>
        {
            if (UMPManager.RequiredToShowForm()) UMPManager.LoadAndShowConsentFormIfRequired(_ => LogOutcome());
        });
        yield break;
    }

    protected virtual void OnUmpShown() => FirebaseManager.LogEvent(GDPR_call);

    protected virtual void OnUmpError(UMPManager.CallbackData callbackData) =>
        FirebaseManager.LogEvent(GDPR_error, error_reason, callbackData.Message ?? "");

    protected virtual void OnUmpFormClosed(UMPManager.CallbackData callbackData) => LogConsentChoice(ConsentChecker.GetCanShowAds());

    /// <summary>Shows or hides a loading overlay.</summary>
    protected abstract void OnUmpToggleLoading(bool loading);

    protected virtual void LogConsentChoice(bool? showPersonalizedAd) =>
        FirebaseManager.LogEvent(GDPR_consent, consent_status, showPersonalizedAd switch { true => "yes", false => "no", null => "null" });

    static void LogOutcome()
    {
        var (isGdpr, hasConsented) = (ConsentChecker.IsGdpr(), ConsentChecker.GetCanShowAds());
        UMPManager.GetConsentRequirement(out var requirement, out var consent);
        bool canRequestAds = consent is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        Log.Info($"Consent: {consent}. Privacy options: {requirement}. Can request ads: {canRequestAds}");
        Log.Info($"Plugin: isGdpr:{isGdpr}. hasConsented: {hasConsented}");
    }
}
