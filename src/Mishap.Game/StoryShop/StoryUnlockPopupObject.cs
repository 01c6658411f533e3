/*
 * Presents one story with two answers, play now or later. Setup has to run first, because it fills
 * in the icon and title and keeps the story whose id the play answer loads. Each answer raises its
 * event before it acts, so subscribers run before the scene load or the jump begins.
 */
using CorvaneGames.Ragdoll;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>The HUD's offer of a special story. Put off until later, its icon jumps into the shop button.</summary>
public sealed class StoryUnlockPopupObject : Component
{
    /// <summary>Seconds into the jump.</summary>
    const float ShrinkDelay = 0.1f;

    const float LandingScale = 0.2f;

    public Action? OnLaterButtonPressed;
    public Action? OnPlayButtonPressed;

    internal Image _storyIcon = null!;
    internal SceneObject _storyFlyToShop = null!;
    internal Label _storyTitle = null!;

    /// <summary>Pixels.</summary>
    internal float _iconJumpPower = 3;

    /// <summary>Seconds.</summary>
    internal float _iconJumpDuration = 1;

    StoryData _storyData = null!;

    public SceneObject? ShopStoryButton { get; set; }

    public void Setup(StoryData story)
    {
        _storyData = story;
        _storyIcon.Sprite = story.GetIcon();
        _storyTitle.Text = story.Title;
    }

    public void OnGoToStoryButton()
    {
        OnPlayButtonPressed?.Invoke();
        GamePlayController.LoadGameScene(new GameSessionData(new StageIdRefData(_storyData.Id, 1)));
    }

    public void OnLaterButton()
    {
        OnLaterButtonPressed?.Invoke();
        if (ShopStoryButton is null) return;
        _storyFlyToShop.TweenJump(ShopStoryButton.Position, _iconJumpPower, 1, _iconJumpDuration)
            .OnComplete(() => SceneObject.Active = false);
        // Shortened by its own delay so that the shrinking ends with the jump: at the default of 1
        // second it starts at 0.1 and runs for 0.9.
        _storyFlyToShop.TweenScale(LandingScale, _iconJumpDuration - ShrinkDelay).WithDelay(ShrinkDelay);
    }
}
