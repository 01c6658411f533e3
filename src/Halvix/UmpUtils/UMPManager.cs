/*
 * Gives static access to one consent client and holds the listeners of the consent events. Static
 * calls go through Instance, which spawns the component if there is none, to the client made in
 * OnCreate. The client reports back through the internal Raise methods. Listeners belong to the
 * app's state, not to the component, so subscribing does not create an instance.
 */
using Mishap.Services;

namespace Halvix.Ump;

/// <summary>The way to the consent flow. Its events and callbacks may come on the worker thread.</summary>
public sealed class UMPManager : Component
{
    /// <summary>
    /// The result of a consent call. A null FormError means success, so the default value is a
    /// success too.
    /// </summary>
    public readonly record struct CallbackData(ConsentError? FormError)
    {
        public string? Message => FormError?.Message;

        public bool HasError() => FormError is not null;
    }

    public delegate void OnConsentFormShown(CallbackData data);

    public delegate void OnConsentFormLoaded(CallbackData data);

    /// <summary>
    /// Set in OnCreate, and only on the component that wins the instance slot. Others keep null
    /// here, so calls must go through Instance.
    /// </summary>
    IUmpClient _client = null!;

    public static event Action<CallbackData>? OnFormError
    {
        add => Shared.FormError += value;
        remove => Shared.FormError -= value;
    }

    /// <summary>True while the privacy-options button waits for its form, then false.</summary>
    public static event Action<bool>? OnToggleLoading
    {
        add => Shared.ToggleLoading += value;
        remove => Shared.ToggleLoading -= value;
    }

    /// <summary>A form was dismissed without error.</summary>
    public static event Action<CallbackData>? OnFormClosed
    {
        add => Shared.FormClosed += value;
        remove => Shared.FormClosed -= value;
    }

    /// <summary>Just before a form is shown.</summary>
    public static event Action? OnFormShown
    {
        add => Shared.FormShown += value;
        remove => Shared.FormShown -= value;
    }

    /// <summary>The first use must be on the main thread.</summary>
    public static UMPManager Instance => InstanceSlot<UMPManager>.Value ?? SceneObject.Spawn("UMPManager temp").Add<UMPManager>();

    static Listeners Shared => App.Current.State<Listeners>();

    public static void InitConsentRequest(OnConsentFormShown? callback) => Instance._client.InitConsentRequest(callback);

    public static void LoadAndShowConsentFormIfRequired(OnConsentFormShown? callback) =>
        Instance._client.LoadAndShowConsentFormIfRequired(callback);

    public static void ShowConsentForm(OnConsentFormShown? callback) => Instance._client.ShowConsentForm(callback);

    public static void LoadConsentForm(OnConsentFormLoaded? callback) => Instance._client.LoadConsentForm(callback);

    public static void GetConsentRequirement(out PrivacyOptionsRequirementStatus requirement, out ConsentStatus consent) =>
        Instance._client.GetConsentRequirement(out requirement, out consent);

    /// <summary>
    /// Reads the status afresh on each call. Required options with a consent of Required or Unknown
    /// give true; once consent is Obtained the answer is false, although the options may still be
    /// Required.
    /// </summary>
    public static bool RequiredToShowForm()
    {
        GetConsentRequirement(out var requirement, out var consent);
        return consent != ConsentStatus.Obtained && requirement == PrivacyOptionsRequirementStatus.Required;
    }

    internal static void RaiseFormError(CallbackData data) => Raise(Shared.FormError, data);

    internal static void RaiseToggleLoading(bool loading) => Raise(Shared.ToggleLoading, loading);

    /// <summary>
    /// The default argument carries no error, so HasError is false for the listeners.
    /// </summary>
    internal static void RaiseFormClosed() => Raise(Shared.FormClosed, default);

    internal static void RaiseFormShown()
    {
        // Repeats the loop of Raise because this event has no argument. With no subscribers the
        // list is null and the loop runs zero times.
        foreach (var listener in Delegate.EnumerateInvocationList(Shared.FormShown)) Guard.Run(listener);
    }

    protected override void OnCreate()
    {
        // The claim comes first, so a component that does not get the slot makes no client.
        if (InstanceSlot<UMPManager>.ClaimForGood(this)) _client = new GoogleUmpClient();
    }

    // A listener that fails must stop neither the flow nor the other listeners.
    static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard.Run(listener, argument);
    }

    sealed class Listeners
    {
        public Action<CallbackData>? FormError, FormClosed;
        public Action<bool>? ToggleLoading;
        public Action? FormShown;
    }
}
