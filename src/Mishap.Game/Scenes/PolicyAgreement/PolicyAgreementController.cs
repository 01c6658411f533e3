using CorvaneGames.Common;
using Halvix.Firebase;
using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>The privacy policy, shown at every launch until it is accepted. There is no other way past it.</summary>
public sealed class PolicyAgreementController : Controller
{
    public const string POLICYAGREEMENT_SCENE_NAME = "PolicyAgreement";
    public const string PREF_HAS_ACCEPTED_POLICY = "HasAcceptedPolicy";

    public static bool HasAcceptedPolicy() => Preferences.GetInt(PREF_HAS_ACCEPTED_POLICY) == 1;

    public override string SceneName() => POLICYAGREEMENT_SCENE_NAME;

    public override void OnKeyBack() { }

    public void OnAccept()
    {
        Preferences.SetInt(PREF_HAS_ACCEPTED_POLICY, 1);
        FirebaseManager.LogEvent(TrackingName.Policy_Btn_Accept_Tap);
        Manager.Close(this);
    }

    /// <summary>Only reports it: the page is opened by the <see cref="OpenUrlScript"/> on the same button.</summary>
    public void OnOpenPolicyUrl() => FirebaseManager.LogEvent(TrackingName.Policy_Btn_OpenPolicy_Tap);
}
