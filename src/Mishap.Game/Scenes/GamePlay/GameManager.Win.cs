/*
 * Turns a finished stage into a saved win and a popup. The event bus, the win signal and the debug
 * button all lead to OnWinLevel, which starts the RunWin routine. That routine waits, gets the
 * settings closed, saves, and reaches the Win popup by way of the rating popup or an interstitial.
 * StatusGame is the shared guard: while it is WinGame, touches and the replay key are ignored too.
 */
using CorvaneGames.Common;
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using CorvaneGames.Utils.HalvSignal;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Game;
using static CorvaneGames.Ragdoll.GameplayEvents;

namespace CorvaneGames.Ragdoll;

// The win: from the doll's end, through the save, to the popup that pays for it.
public sealed partial class GameManager : IEventListener<GameplayEvents>
{
    const int DefaultLevelShowRate = 10;

    internal HalvSignalAsset _winSignal = null!;

    /// <summary>Real seconds from the win until it is saved and announced.</summary>
    internal float _winAnimDuration = 2;

    /// <summary>The stage number from which the player is asked for a rating. It stays 0 when the fetch fails.</summary>
    int _levelShowRate;

    public bool HasGameEnded() => StatusGame == GameplayEventType.WinGame;

    public void OnEvent(GameplayEvents message)
    {
        if (message.EventType == GameplayEventType.WinGame) OnWinLevel();
    }

    public void DebugWin() => OnWinLevel();

    public void OnWinLevel()
    {
        // A second trigger finds WinGame already set and does nothing. After a replay request,
        // wins are dropped until CreateStage clears IsReload.
        if (IsReload || HasGameEnded()) return;
        StatusGame = GameplayEventType.WinGame;
        EnableUIControl(false);
        VibrationWrapper.PlayPreset(Haptic.Success);
        StartRoutine(RunWin());
    }

    void OnWinSignal(HalvSignalAsset signal, object? sender) => OnWinLevel();

    void OnRemoteConfigFetch(object? sender, bool success)
    {
        if (success) _levelShowRate = FirebaseRemoteConfigHelper.GetInt(RemoteConfigKey.show_rate_popup, DefaultLevelShowRate);
    }

    IEnumerator<Wait> RunWin()
    {
        // Runs alongside the delay, so the longer one counts: settings gone after 0.5 s still mean
        // a save at 2 s, after 3 s a save at 3 s.
        var closingSettings = StartRoutine(CloseSettings());
        yield return Wait.RealSeconds(_winAnimDuration);
        yield return Wait.For(closingSettings);

        // With a rate of 10, stage 9 goes to the ad and stage 10 asks if CanShowReview allows it.
        bool ratingIsDue = _gamePlayController.CurrentLevelIndex >= _levelShowRate && RatingPopUpController.CanShowReview();
        ReportAndSaveWin();
        if (ratingIsDue) AskForRating();
        else ShowAdThenWinPopup();
    }

    // The Win popup pays on game time, so under the settings' pause it would wait for ever.
    IEnumerator<Wait> CloseSettings()
    {
        while (_settingsAreOpen)
        {
            // Tried again each frame, as the shield may be up or the popup not yet found. Only
            // OnSettingClosed ends the loop, and it lifts the pause too.
            if (!Manager.Object.ShieldActive) Scenes.Find<PopupSettingController>()?.Close();
            yield return Wait.Frame;
        }
    }

    void ReportAndSaveWin()
    {
        FirebaseManager.LogEvent(
            string.Format(TrackingName.Gameplay_Win_Stage_X, SessionTrackingKey),
            _gamePlayController.CreateGameTrackingParameters());
        FirebaseManager.LogEvent(TrackingName.Gameplay_Win, TrackingParameter.stage_id, SessionTrackingKey);
        UserStageProgress.CompleteStage(Session.StoryId, Session.StageId, out bool completedStory);
        // Must precede ShowWinPopup, which hands this Session to the popup.
        if (completedStory) Session.NextStoryUnlockProgress = GameSessionData.StoryCompleted;
    }

    void AskForRating()
    {
        Manager.Add(RatingPopUpController.RATEPOPUP_SCENE_NAME, new PopupData(PopupType.OK, "Thanks for your feedback!", OnRateOk));
        Log.Info($"Show rate HasReviewed {(int)RatingPopUpController.GetResponse()} _levelShowRate {_levelShowRate}");
    }

    void OnRateOk()
    {
        if (RatingPopUpController.HasReviewed()) ShowWinPopup();
        else ShowAdThenWinPopup();
    }

    void ShowAdThenWinPopup() => AdsUtils.ShowInterstitial(PlacementIDs.Inter_NextLevel, ShowWinPopup);

    void ShowWinPopup() => Manager.Add(WinController.WIN_SCENE_NAME, Session);
}
