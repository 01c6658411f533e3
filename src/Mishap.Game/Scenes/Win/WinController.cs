using CorvaneGames.Common;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.Firebase;
using Halvix.ScenesManager;
using Halvix.SimpleAnimation;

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

    GameSessionData? _sessionData;
    CurrencyDisplay? _counter;
    bool _animating;
    State _state;

    public override string SceneName() => WIN_SCENE_NAME;

    /// <param name="data">The won stage's <see cref="GameSessionData"/>. Without it the popup still pays, and the save tells where to go on.</param>
    public override void OnActive(object? data)
    {
        base.OnActive(data);
        _sessionData = data as GameSessionData;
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

        // The win's save owes the gems, so that a quit before this moment loses nothing; once paid, they are owed no more.
        if (OwedRewards.PayWin(useCallback: false))
        {
            _counter = CurrencyDisplayAnywhere.GetDisplayInstance(CurrencyType.Money);
            _counter?.OnGemFlyCompleted += OnGemsLanded;
            _counter?.OnGemAcquire(GameConst.MoneyRewardWinStage, _moneyReceived.SceneObject.Position, useWorldSpace: false);
        }
        else
        {
            Log.Warning("This win owes no gems: they were paid already.");
        }

        _animating = _counter is not null;
        _hideMoneyAnim.Hide();
    }

    void OnGemsLanded() => _animating = false;

    void GoToNextLevel()
    {
        if (_state == State.Exitting) return;

        _state = State.Exitting;
        Report(TrackingName.PopWin_Btn_Next_Tap);
        bool completedStory = _sessionData?.NextStoryUnlockProgress >= GameSessionData.StoryCompleted;
        if (completedStory && GameConst.IsSpecialStory(_sessionData!.StoryId)) Manager.Load(ShopStoryController.SHOPSTORY_SCENE_NAME);
        else if (completedStory || OwedRewards.IsStoryGiftDue) Manager.Load(StoryCompleteRewardController.STORYCOMPLETEREWARD_SCENE_NAME);
        else GamePlayController.LoadGameScene();
    }

    // Without the won stage, its parameter is left out rather than made up.
    void Report(string eventName) => FirebaseManager.LogEvent(
        eventName,
        _sessionData is { } session
            ? [new(TrackingParameter.stage_id, GameConst.GetStageKeyTracking(session.StoryId, session.StageId)), AppSession.GetSessionFirebaseParam()]
            : [AppSession.GetSessionFirebaseParam()]);
}
