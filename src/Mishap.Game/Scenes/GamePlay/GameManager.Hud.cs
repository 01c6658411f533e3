using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Mishap.Engine.UI;
using CorvaneGames.Common;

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
        Manager.Add("PopupSetting", onHidden: OnSettingClosed);
        TimeManager.Instance.Pause(this);
    }

    public void OnSettingClosed() => TimeManager.Instance.Unpause(this);

    public void OnClickFreeHintBtn() => OnHint?.Invoke();

    public void DebugShowHint()
    {
        foreach (var hint in Scenes.FindAll<HintInteractHighlight>()) hint.Show();
    }

    /// <summary>Plays the stage whose key was typed. Nonsense ends in the fallback of <see cref="LoadStage(string, int)"/>.</summary>
    public void DebugLoadStage()
    {
        if (_inputField is not { Text: { Length: > 0 } key }) return;
        var session = new GameSessionData(key);
        UserStageProgress.SetCurrentStory(session.StoryId);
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
    }
}
