using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Halvix.ScenesManager;
using CorvaneGames.Common;
using Mishap.Game;
using Mishap.Services;

namespace CorvaneGames.Ragdoll;

using CorvaneGames.CorvaneAdsManager.API;

/// <summary>The screen on which one stage is played. Every stage, and every replay, is a new load of it.</summary>
public sealed class GamePlayController : Controller
{
    public const string GAMEPLAY_SCENE_NAME = "GamePlay";

    const float PhysicsStep = 0.02f;

    public DataTracking UserDataTracking = new();

    internal GameManager _gameManger = null!;

    /// <summary>A stage placed in the scene for debugging, which is played instead of the session's.</summary>
    internal SceneObject? _leveltest;

    int _currentLevelIndex;
    GameSessionData _gameSessionData = null!;
    ClockTimer _clockTimer = null!;

    public static GamePlayController? Instance => InstanceSlot<GamePlayController>.Value;

    public GameManager GameManger => _gameManger;

    /// <summary>The stage's number in the whole main line, earlier loops included.</summary>
    public int CurrentLevelIndex => _currentLevelIndex;

    public SceneObject? LevelTest => _leveltest;
    public GameSessionData SessionData => _gameSessionData;

    /// <summary>Without data, the last played stage is played.</summary>
    public static void LoadGameScene(GameSessionData? data = null) => Manager.Load(GAMEPLAY_SCENE_NAME, data);

    public override string SceneName() => GAMEPLAY_SCENE_NAME;

    public override void OnActive(object? data)
    {
        InstanceSlot<GamePlayController>.Value ??= this;
        UserStageProgress.LeaveUnknownStory();
        UserStageProgress.CheckCompletedStory(out _);

        // The "Win" popup pays; a win whose popup went before it could is paid as the next stage begins.
        OwedRewards.PayWins();
        _gameSessionData = data as GameSessionData ?? new GameSessionData(UserStageProgress.GetLastPlayedStage());
        _currentLevelIndex = GameConst.GetStageNumber(_gameSessionData.StoryId, _gameSessionData.StageId);
        _clockTimer = SceneObject.GetOrAdd<ClockTimer>();

        // Whatever pause or slow motion the last screen left behind ends here.
        Time.Scale = 1;
        Time.PhysicsStep = PhysicsStep;

        _gameManger.OnSetup(this);
        LoadLevel();
        CorvaneAdsManager.Instance.ShowBanner(PlacementIDs.Banner_Common, isCollapsible: true, BannerSize.Adaptive, BannerPosition.Bottom);
    }

    public void LoadLevel()
    {
        UserDataTracking.hint_id = UserDataTracking.time_complete = 0;
        UserDataTracking.time_start_level = _clockTimer.TimerStageSec;
        _gameManger.LoadStage(_gameSessionData.StoryId, _gameSessionData.StageId);
    }

    public List<EventParameter> CreateGameTrackingParameters()
    {
        UserDataTracking.time_complete = _clockTimer.TimerStageSec;
        UserDataTracking.play_time_sec = UserDataTracking.time_complete - UserDataTracking.time_start_level;
        Log.Info("TrackingParameter.play_time_sec " + UserDataTracking.play_time_sec);
        return
        [
            new(TrackingParameter.play_time_sec, UserDataTracking.play_time_sec),
            new(TrackingParameter.tap_count, _gameManger.TapCount),
        ];
    }

    public void OpenShop()
    {
        FirebaseManager.LogEvent(TrackingName.Gameplay_Shop_Tap, TrackingParameter.stage_id, _currentLevelIndex);
        Manager.Load(ShopStoryController.SHOPSTORY_SCENE_NAME);
    }
}
