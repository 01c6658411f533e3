using CorvaneGames.Common;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Halvix.SimpleAnimation;
using Mishap.Services;

namespace Mishap.Game;

/// <summary>Pays for a won stage, and leads on to the next screen once the gems have landed.</summary>
public sealed class WinController : Controller
{
    public const string WIN_SCENE_NAME = "Win";

    enum State { None, ClickedContinue, Exitting }

    /// <summary>Also where the gems start their flight.</summary>
    internal ItemReceivedThumbnail _moneyReceived = null!;

    /// <summary>Seconds of game time from showing the reward to paying it.</summary>
    internal float _delayMoneyFly = 1;

    internal SimpleAnimObject _hideMoneyAnim = null!;

    GameSessionData _sessionData = null!;
    CurrencyDisplay? _counter;
    bool _animating;
    State _state;

    public override string SceneName() => WIN_SCENE_NAME;

    /// <param name="data">The won stage's <see cref="GameSessionData"/>.</param>
    public override void OnActive(object? data)
    {
        base.OnActive(data);
        _sessionData = (GameSessionData)data!;
        _moneyReceived.Setup(new ItemStack(ItemsId.MoneyItemId, GameConst.MoneyRewardWinStage));
        StartRoutine(Pay());
        Report(TrackingName.PopWin_Show);
    }

    // Closing would leave the player on a finished stage without a HUD, and perhaps unpaid.
    public override void OnKeyBack() => Continue();

    public void Continue()
    {
        if (!_animating) GoToNextLevel();
        else if (_state == State.None) _state = State.ClickedContinue;
    }

    protected override void OnFrame()
    {
        if (!_animating && _state == State.ClickedContinue) GoToNextLevel();
    }

    protected override void OnDestroy() => _counter?.OnGemFlyCompleted -= OnGemsLanded;

    IEnumerator<Wait> Pay()
    {
        _animating = true;
        _hideMoneyAnim.Show();
        yield return Wait.Seconds(_delayMoneyFly);

        _counter = CurrencyDisplayAnywhere.GetDisplayInstance(CurrencyType.Money);
        UserInventory.AddCurrency(CurrencyType.Money, GameConst.MoneyRewardWinStage, useCallback: false);
        _animating = _counter is not null;
        _counter?.OnGemFlyCompleted += OnGemsLanded;
        _counter?.OnGemAcquire(GameConst.MoneyRewardWinStage, _moneyReceived.SceneObject.Position, useWorldSpace: false);
        _hideMoneyAnim.Hide();
    }

    void OnGemsLanded() => _animating = false;

    void GoToNextLevel()
    {
        if (_state == State.Exitting) return;

        _state = State.Exitting;
        Report(TrackingName.PopWin_Btn_Next_Tap);
        if (_sessionData.NextStoryUnlockProgress < GameSessionData.StoryCompleted) GamePlayController.LoadGameScene();
        else if (GameConst.IsSpecialStory(_sessionData.StoryId)) Manager.Load(ShopStoryController.SHOPSTORY_SCENE_NAME);
        else Manager.Load(StoryCompleteRewardController.STORYCOMPLETEREWARD_SCENE_NAME);
    }

    void Report(string eventName) => FirebaseManager.LogEvent(
        eventName,
        new EventParameter(TrackingParameter.stage_id, GameConst.GetStageKeyTracking(_sessionData.StoryId, _sessionData.StageId)),
        AppSession.GetSessionFirebaseParam());
}
