using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Presents a story that is the player's, or will be for one ad. It is opened with a <see cref="Context"/>.</summary>
public class StoryUnlockController : Controller
{
    public const string STORYUNLOCK_SCENE_NAME = "StoryUnlock";

    internal Image _storyIcon = null!;
    internal Label _storyTitle = null!;
    internal SceneObject _next = null!;
    internal SceneObject _nextAd = null!;

    protected Context? _context;

    public override string SceneName() => STORYUNLOCK_SCENE_NAME;

    public override void OnActive(object? data)
    {
        _context = data as Context;
        _storyIcon.Sprite = _context?.StoryData.GetIcon();
        _storyTitle.Text = _context?.StoryData.Title ?? "";
    }

    public virtual void OnNextButton() => GamePlayController.LoadGameScene();

    public void NextAd() => AdsUtils.ShowReward(PlacementIDs.Reward_UnlockStory, earned =>
    {
        if (!earned || _context is null) return;

        // The story and the badge that tells of it are one write.
        StoryShopButtonNotification.SetNotification(true, flush: false);
        UserStoryInventory.UnlockStory(_context.StoryData.Id);
        OnNextButton();
    });

    protected override void OnFirstFrame()
    {
        _nextAd.Active = _context is { showAd: true };
        _next.Active = !_nextAd.Active;
    }

    /// <param name="showAd">The story has yet to be earned.</param>
    /// <param name="OnCancel">Runs when the popup is dismissed.</param>
    /// <param name="fullScreen">The popup hides the screen beneath it.</param>
    public sealed record Context(StoryData StoryData, bool showAd = false, Action? OnCancel = null, bool fullScreen = false);
}
