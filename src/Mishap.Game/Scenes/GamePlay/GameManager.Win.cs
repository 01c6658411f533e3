using CorvaneGames.UserSaveData;
using CorvaneGames.Utils.HalvSignal;
using Halvix.Firebase;
using Mishap.Game;
using CorvaneGames.Common;
using static CorvaneGames.Ragdoll.GameplayEvents;

namespace CorvaneGames.Ragdoll;

// The win: from the doll's end, through the save, to the popup that pays for it.
public sealed partial class GameManager : IEventListener<GameplayEvents>
{
    const int DefaultLevelShowRate = 10;
    const int StoryCompleted = 100;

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
        yield return Wait.RealSeconds(_winAnimDuration);
        ReportAndSaveWin();
        GamePlayController.LoadGameScene();
    }

    void ReportAndSaveWin()
    {
        FirebaseManager.LogEvent(string.Format(TrackingName.Gameplay_Win_Stage_X, SessionTrackingKey), _gamePlayController.CreateGameTrackingParameters());
        FirebaseManager.LogEvent(TrackingName.Gameplay_Win, TrackingParameter.stage_id, SessionTrackingKey);
        UserStageProgress.CompleteStage(Session.StoryId, Session.StageId, out bool completedStory);
        if (completedStory) Session.NextStoryUnlockProgress = StoryCompleted;
    }
}
