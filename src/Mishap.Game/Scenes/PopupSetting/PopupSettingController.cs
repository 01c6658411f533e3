/*
 * Backs the settings popup: a haptic switch, a consent form button and a stage restart, with
 * handlers that are independent of one another. The two ways of closing share one flag, so that
 * the scene manager hears of it once. A restart doesn't close the popup but loads the game scene.
 */
using CorvaneGames.Common;
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>The player's switches, the privacy options where the law asks for them, and a restart of the stage.</summary>
public sealed class PopupSettingController : Controller
{
    public const string POPUPSETTING_SCENE_NAME = "PopupSetting";

    internal Button _closeButton = null!;
    internal Button _consentButton = null!;

    // Both the player and a win close it, and may do so together.
    bool _closing;

    public override string SceneName() => POPUPSETTING_SCENE_NAME;

    public override void OnKeyBack() => Close();

    public void Close()
    {
        // The flag is never reset, so a second call does nothing.
        if (!_closing) Manager.Close(this);
        _closing = true;
    }

    public void OnChangeHapticToggle(bool isOn)
    {
        SoundAndVibration.Instance.SwitchVibrationSetting(isOn);
        if (isOn) SoundAndVibration.Instance.Vibrate(Haptic.HeavyImpact);
        FirebaseManager.LogEvent(isOn ? TrackingName.Setting_Haptic_On : TrackingName.Setting_Haptic_Off);
    }

    public void OnClickConsentButton()
    {
        CorvaneAdsManager.Instance.ToggleLoading(true);
        // The loading cover comes down whatever the form's result, which is ignored.
        CorvaneAdsManager.Instance.ShowConsentForm(static _ => CorvaneAdsManager.Instance.ToggleLoading(false));
    }

    public void OnRetryButton()
    {
        // The running session names the stage; without one, the save's last played stage does.
        string stage = GamePlayController.Instance?.SessionData is { } session
            ? GameConst.GetStageKeyTracking(session.StoryId, session.StageId)
            : GameConst.GetStageKeyTracking(UserStageProgress.GetLastPlayedStage());
        FirebaseManager.LogEvent(TrackingName.Setting_Restart_Tap, TrackingParameter.stage_id, stage);
        GamePlayController.LoadGameScene();
    }

    /// <summary>
    /// Outside the GDPR's geography the consent button is hidden.
    /// </summary>
    protected override void OnFirstFrame() => _consentButton.SceneObject.Active = CorvaneAdsManager.Instance.IsUserInGDPRGeography();
}
