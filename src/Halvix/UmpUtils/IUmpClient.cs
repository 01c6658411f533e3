namespace Halvix.Ump;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum PrivacyOptionsRequirementStatus { Unknown, NotRequired, Required }

/// <summary>What the <see cref="UMPManager"/> needs of a consent service. Callbacks arrive on the worker thread, also on failure.</summary>
public interface IUmpClient
{
    /// <summary>Finds out whether the player must be asked.</summary>
    void InitConsentRequest(UMPManager.OnConsentFormShown? callback);

    void LoadAndShowConsentFormIfRequired(UMPManager.OnConsentFormShown? callback);

    void GetConsentRequirement(out PrivacyOptionsRequirementStatus requirement, out ConsentStatus consent);

    /// <summary>Shows the privacy options, where an earlier choice can be changed.</summary>
    void ShowConsentForm(UMPManager.OnConsentFormShown? callback);

    void LoadConsentForm(UMPManager.OnConsentFormLoaded? callback);
}
