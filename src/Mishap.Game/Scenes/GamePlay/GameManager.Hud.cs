using CorvaneGames.Common;
using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Engine.UI;
using Mishap.Game;

namespace CorvaneGames.Ragdoll;

// The HUD's buttons, the replay key and the debug actions.
public sealed partial class GameManager
{
    /// <summary>Raised by the hint button. Every item lights its outline.</summary>
    public Action? OnHint;

    internal Button? _replayBtn;
    internal Button? _settingBtn;

    /// <summary>Shown and hidden together.</summary>
    internal List<SceneObject> _gamePlayUiObjects = [];

    // For debugging: the stage key, a forced win and the ad inspector.
    internal TextField? _inputField;
    internal Button? _btnComplete;
    internal Button? _debugMax;

    bool _settingsAreOpen;

    // Anywhere else the key would throw away a win before it is paid, or reload the stage under a popup.
    bool AcceptsReplayKey =>
        !HasGameEnded() && Manager.TopController() == _gamePlayController && !Manager.Object.ShieldActive && !EventSystem.IsTyping;

    public void EnableUIControl(bool isOn)
    {
        foreach (var element in _gamePlayUiObjects) element.Active = isOn;
    }

    public void UICompleteLevel(bool isOn) => EnableUIControl(!isOn);

    public void OnClickReplayBtn()
    {
        EnableUIControl(false);
        IsReload = true;
        GamePlayController.LoadGameScene(new GameSessionData(Session.StoryId, Session.StageId));
        FirebaseManager.LogEvent(TrackingName.Gameplay_Restart_Tap, TrackingParameter.stage_id, SessionTrackingKey);
    }

    public void OnClickSettingButton()
    {
        FirebaseManager.LogEvent(TrackingName.Gameplay_Setting_Tap, TrackingParameter.stage_id, SessionTrackingKey);
        Manager.Add(PopupSettingController.POPUPSETTING_SCENE_NAME, onHidden: OnSettingClosed);
        _settingsAreOpen = true;
        TimeManager.Instance.Pause(this);
    }

    public void OnSettingClosed()
    {
        _settingsAreOpen = false;
        TimeManager.Instance.Unpause(this);
    }

    public void OnClickFreeHintBtn() => OnHint?.Invoke();

    public void DebugMax() => CorvaneAdsManager.API.CorvaneAdsManager.Instance.OpenDebuggerMenu();

    public void DebugShowHint()
    {
        foreach (var hint in Scenes.FindAll<HintInteractHighlight>()) hint.Show();
    }

    /// <summary>Plays the stage whose key was typed. Nonsense ends in the fallback of <see cref="LoadStage(string, int)"/>.</summary>
    public void DebugLoadStage()
    {
        if (_inputField is not { Text: { Length: > 0 } key }) return;
        var session = new GameSessionData(key);

        // A story that does not exist would stay current for good.
        bool storyExists = StoryConfig.Instance.GetStory(session.StoryId, logErrorIfNull: false) is not null;
        if (storyExists) UserStageProgress.SetCurrentStory(session.StoryId);
        GamePlayController.LoadGameScene(session);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R) && AcceptsReplayKey) OnClickReplayBtn();
    }

    void BindHud()
    {
        _inputField?.Text = GameConst.GetStageKey(Session.StoryId, Session.StageId);
        _replayBtn?.Clicked += OnClickReplayBtn;
        _settingBtn?.Clicked += OnClickSettingButton;
        _btnComplete?.Clicked += DebugWin;
        _debugMax?.Clicked += DebugMax;
    }
}
