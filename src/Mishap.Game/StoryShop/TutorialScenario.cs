/*
 * Decides on the first frame which HUD buttons the win count reveals, and whether to open the
 * popup that offers a story. The offer needs a visible shop button, the remote switch turned on, a
 * tutorial that may still be shown and a story found under the configured id. Either answer in the
 * popup completes the tutorial, as does OnShopStoryButton.
 */
using CorvaneGames.Common;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.Firebase;
using Halvix.TutorialMaker;

namespace Mishap.Game;

/// <summary>Reveals the HUD's shop and chest as the player wins, and offers a special story once where that is switched on.</summary>
public sealed class TutorialScenario : Component
{
    /// <summary>The wins that it takes.</summary>
    public const int UNLOCK_SHOP_STORY_STAGE = 3, UNLOCK_CHEST_STAGE = 4;

    internal SceneObject _shopStoryButton = null!;
    internal SceneObject _chestButton = null!;
    internal TutorialData _shopStoryTutorialData = null!;
    internal StoryUnlockPopupObject _storyUnlockPopupObject = null!;
    internal string _freeSpecialStoryId = "";
    internal Action? _onShopStoryTutStart;
    internal Action? _onShopStoryTutCompleted;

    public void CompleteTutorial() => TutorialManager.CompleteTutorial(_shopStoryTutorialData);

    public void OnShopStoryButton()
    {
        CompleteTutorial();
        _onShopStoryTutCompleted?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        int wins = UserStageProgress.Instance.Data.winCount;
        // With 3 wins the shop button shows and the chest does not; the chest joins it at 4.
        _shopStoryButton.Active = wins >= UNLOCK_SHOP_STORY_STAGE;
        _chestButton.Active = wins >= UNLOCK_CHEST_STAGE;
        if (!_shopStoryButton.Active) return;

        FirebaseManager.LogEvent(TrackingName.Gameplay_ShowShopButton);
        // The fallback is false, so without a remote value no offer is made.
        bool isWanted = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.unlock_story_tutorial, false);
        if (!isWanted || !TutorialManager.CanShowTutorial(_shopStoryTutorialData)) return;
        if (StoryConfig.Instance.GetStory(_freeSpecialStoryId) is { } story) Offer(story);
    }

    void Offer(StoryData story)
    {
        _onShopStoryTutStart?.Invoke();
        var panel = _storyUnlockPopupObject;
        panel.Setup(story);
        panel.OnLaterButtonPressed += CompleteTutorial;
        panel.OnPlayButtonPressed += CompleteTutorial;
        panel.ShopStoryButton = _shopStoryButton;
        // Switched on last, so the popup already has its story, handlers and landing place when it
        // appears.
        panel.SceneObject.Active = true;
        FirebaseManager.LogEvent(TrackingName.Gameplay_ShowShopUnlockTut);
    }
}
