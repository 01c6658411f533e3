/*
 * Connects a button to the privacy options form. On the first frame it may hide its object and
 * subscribes LoadAndShow to the click, which loads the form and then shows it. Errors from loading
 * and from showing both end in OnConsentFormShown.
 */
using Mishap.Engine.UI;

namespace Halvix.Ump;

public delegate void ConsentFormShowFailed(string message);

/// <summary>Makes the button on its object open the privacy options.</summary>
public sealed class ButtonShowConsentForm : Component
{
    internal bool disableIfNotRequired = true;
    internal bool autoAddListener = true;
    internal ConsentFormShowFailed? onShowError;

    /// <summary>Raised on the worker thread. The button itself shows nothing.</summary>
    public ConsentFormShowFailed? OnShowError { get => onShowError; set => onShowError = value; }

    public void Show() => UMPManager.ShowConsentForm(OnConsentFormShown);

    public void LoadAndShow()
    {
        UMPManager.RaiseToggleLoading(true);
        UMPManager.LoadConsentForm(data =>
        {
            // A failed load skips Show and is reported like a failed show. Either way the loading
            // signal is switched off afterwards.
            if (data.HasError()) OnConsentFormShown(data);
            else Show();
            UMPManager.RaiseToggleLoading(false);
        });
    }

    protected override void OnFirstFrame()
    {
        if (disableIfNotRequired)
        {
            UMPManager.GetConsentRequirement(out var requirement, out _);
            // Only NotRequired hides the button; with Unknown it stays visible.
            SceneObject.Active = requirement != PrivacyOptionsRequirementStatus.NotRequired;
        }

        if (autoAddListener) SceneObject.Require<Button>().Clicked += LoadAndShow;
    }

    void OnConsentFormShown(UMPManager.CallbackData data)
    {
        if (data.HasError()) onShowError?.Invoke("CMP Form not supported on this device. " + data.Message);
    }
}
