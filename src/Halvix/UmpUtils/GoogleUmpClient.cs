/*
 * Passes consent calls on to the service and turns each result into a callback and UMPManager
 * events. A null error means success throughout. Errors are logged and raised before the caller's
 * callback runs, and so is the closing of a form.
 */
using Mishap.Services;

namespace Halvix.Ump;

/// <summary>The client over the app's <see cref="IConsentService"/>. It logs and raises each error once.</summary>
public sealed class GoogleUmpClient : IUmpClient
{
    static IConsentService Service => App.Current.Require<IConsentService>();

    public void InitConsentRequest(UMPManager.OnConsentFormShown? callback)
    {
        // Test settings need both a development build and saved ids. A saved "a,b" sends two ids;
        // with nothing saved the list is null and a plain request goes out.
        var request = App.Current.Host.IsDevelopmentBuild && UMPDebugger.GetSavedDeviceIdDebugList() is { } devices
            ? new ConsentRequest { PretendEea = true, TestDeviceIds = devices }
            : new ConsentRequest();
        Service.Update(request, error =>
        {
            LogError(error);
            callback?.Invoke(new(error));
        });
    }

    public void LoadAndShowConsentFormIfRequired(UMPManager.OnConsentFormShown? callback)
    {
        // The service decides for itself whether to show a form, so this check keeps the event
        // from announcing one that is not due.
        if (UMPManager.RequiredToShowForm()) UMPManager.RaiseFormShown();
        Service.ShowFormIfRequired(error => OnDismissed(error, callback));
    }

    /// <summary>
    /// The casts go by number, so the members of both enums must keep the same order as the
    /// service's own.
    /// </summary>
    public void GetConsentRequirement(out PrivacyOptionsRequirementStatus requirement, out ConsentStatus consent) =>
        (requirement, consent) = ((PrivacyOptionsRequirementStatus)Service.PrivacyOptions, (ConsentStatus)Service.State);

    public void ShowConsentForm(UMPManager.OnConsentFormShown? callback)
    {
        UMPManager.RaiseFormShown();
        Service.ShowPrivacyOptions(error => OnDismissed(error, callback));
    }

    public void LoadConsentForm(UMPManager.OnConsentFormLoaded? callback) => Service.LoadForm(error =>
    {
        LogError(error);
        callback?.Invoke(new(error));
    });

    static void OnDismissed(ConsentError? error, UMPManager.OnConsentFormShown? callback)
    {
        LogError(error);
        if (error is null) UMPManager.RaiseFormClosed();
        callback?.Invoke(new(error));
    }

    static void LogError(ConsentError? formError)
    {
        if (formError is null) return;
        Log.Error($"Form error. Code: {formError.Code}, message: {formError.Message}");
        UMPManager.RaiseFormError(new(formError));
    }
}
