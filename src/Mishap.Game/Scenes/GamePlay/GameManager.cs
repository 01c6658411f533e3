using CorvaneGames.Common;
using CorvaneGames.Utils;
using Halvix.Firebase;
using Mishap.Engine.UI;
using Mishap.Game;
using Mishap.Services;
using static CorvaneGames.Ragdoll.GameplayEvents;

namespace CorvaneGames.Ragdoll;

/// <summary>Directs the stage in play: creates it, hands it the finger, works the camera and the HUD, and runs the win.</summary>
public sealed partial class GameManager : Component
{
    const float RealTimeToCameraSetup = 0.3f;

    /// <summary>From a request to replay until the next stage is created. It blocks the win.</summary>
    public bool IsReload;

    public GameplayEventType StatusGame;

    internal Label _levelText = null!;
    internal Label _levelDescriptionText = null!;

    LevelController? _currentLevel;
    GamePlayController _gamePlayController = null!;

    /// <summary>Raised when a stage has been created, with the id of the story that it was taken from.</summary>
    public event Action<string>? StageCreated;

    GameSessionData Session => _gamePlayController.SessionData;
    string SessionTrackingKey => GameConst.GetStageKeyTracking(Session.StoryId, Session.StageId);

    public void OnSetup(GamePlayController controller)
    {
        _gamePlayController = controller;
        BindHud();
    }

    /// <summary>A missing stage falls back to its story's first, then to the game's first. The session stays as it was.</summary>
    public void LoadStage(string storyId, int stageId)
    {
        if (GameConst.ToNumber(storyId) is { } number) storyId = GameConst.ToId(StoryConfig.Instance.GetCheckLoopStory(number));
        var template = AssetLoadWrapper.LoadLevel(storyId, stageId);
        if (template is null)
        {
            Log.Error($"Level {storyId}-{stageId} is Null, Load Level {storyId}-1 instead");
            stageId = 1;
            template = AssetLoadWrapper.LoadLevel(storyId, stageId);
        }

        if (template is null)
        {
            Log.Error($"Level {storyId}-{stageId} is Null, Load Level 1-1 instead");
            storyId = GameConst.DefaultStory;
            template = AssetLoadWrapper.LoadLevel(storyId, stageId);
        }

        StartStage(template, storyId, GameConst.GetStageKeyTracking(storyId, stageId));
    }

    /// <summary>The older way, by the stage's number in the whole main line.</summary>
    public void LoadStage(int id)
    {
        int maxStage = GameConfig.Instance.MaxStage;
        var template = AssetLoadWrapper.LoadLevel(id > maxStage ? (id - 1) % maxStage + 1 : id);
        if (template is null)
        {
            Log.Error($"Level {id} is Null, Load Level 1 instead");
            template = AssetLoadWrapper.LoadLevel(1);
        }

        StartStage(template, Session.StoryId, SessionTrackingKey);
    }

    protected override void OnCreate()
    {
        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(OnRemoteConfigFetch);
        EventBus.Listen(this);
        _winSignal.AddListener(OnWinSignal);
    }

    protected override void OnDestroy()
    {
        FirebaseRemoteConfigHelper.RemoveFetchHandler(OnRemoteConfigFetch);
        EventBus.StopListening(this);
        _winSignal.RemoveListener(OnWinSignal);
    }

    void StartStage(Template? template, string storyId, string trackingKey)
    {
        _currentLevel?.SceneObject.Destroy();
        if (template is null) Log.Exception(new InvalidOperationException("Failed to load stage 1"));
        Log.Info("TimeScale " + Time.Scale);
        CreateStage(template);
        StageCreated?.Invoke(storyId);
        FirebaseManager.LogEvent(
            TrackingName.Gameplay_Start, new EventParameter(TrackingParameter.stage_id, trackingKey), AppSession.GetSessionFirebaseParam());
    }

    void CreateStage(Template? template)
    {
        var root = _gamePlayController.LevelTest ?? template?.Create();
        root?.Active = true;
        _currentLevel = root?.Require<LevelController>();
        IsReload = false;
        if (_currentLevel is { } level) this.AfterRealTime(RealTimeToCameraSetup, () => OnSetupCamera(level.Camera));
        else StartRoutine(ReportMissingStage());
        StatusGame = GameplayEventType.StartGame;
        _levelText.Text = $"Level {Session.StageId}";
        _levelDescriptionText.Text = _currentLevel?.Description ?? "";
    }

    // A frame later, when this screen has finished registering and a popup can go on top of it.
    static IEnumerator<Wait> ReportMissingStage()
    {
        yield return Wait.Frame;
        PopupController.Show(new PopupData(PopupType.OK, "No stage could be loaded. Please install the game again."));
    }
}
