using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Gathers consent through the provided <see cref="IConsentService"/>.</summary>
public sealed class AdmobPolicyFlow : AbstractPolicyFlow
{
    /// <summary>Real seconds. The game waits behind the overlay for the form, so a silent service must not hold it for ever.</summary>
    const float FormLoadBudget = 10;

    static IConsentService Consent => App.Current.Require<IConsentService>();

    // No test device is listed, so the pretended region counts for nobody until a developer adds theirs.
    public override void InitPolicyFlow() =>
        Consent.Update(new ConsentRequest { PretendEea = true, TestDeviceIds = [] }, OnConsentInfoUpdated);

    public override void ShowConsentForm(Action<bool>? onSuccess)
    {
        var timeOut = this.AfterRealTime(FormLoadBudget, () => onSuccess.Raise(false));
        Consent.LoadForm(error => ThreadDispatcher.ExecuteOnMainThread(() =>
        {
            if (!timeOut.IsPending) return;
            timeOut.Cancel();
            if (error is null) Consent.ShowPrivacyOptions();
            else Log.Info(error.Message);
            onSuccess.Raise(error is null);
        }));
    }

    public override void ResetForm() => Consent.Reset();

    public override bool IsUserInGDPRGeography() => Consent.PrivacyOptions == PrivacyOptionsNeed.Required;

    void OnConsentInfoUpdated(ConsentError? consentError)
    {
        if (consentError is null) Consent.ShowFormIfRequired(OnFormDismissed);
        else Log.Error(consentError.Message);
    }

    void OnFormDismissed(ConsentError? formError)
    {
        if (formError is null)
        {
            canRequestAds = true;
            return;
        }

        Log.Info("Consent Gather Failed");
        Log.Error(formError.Message);
    }
}
