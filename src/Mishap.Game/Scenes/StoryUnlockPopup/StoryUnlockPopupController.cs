/*
 * Shows a story in a popup whose caller decides, through the context, whether an ad is needed,
 * what dismissal does and whether a background hides the screen beneath. The base class fills in
 * the story and handles the ad; this one adds the delayed way out and makes the story current.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>Presents a story above the shop or the gift screen, and starts it unless the player would rather do so later.</summary>
public sealed class StoryUnlockPopupController : StoryUnlockController
{
    public const string STORYUNLOCKPOPUP_SCENE_NAME = "StoryUnlockPopup";

    internal SceneObject _laterButton = null!;

    /// <summary>Real seconds.</summary>
    internal float _delayShowLaterButtonDuration = 2;

    internal SceneObject _bg = null!;

    public static void ShowStoryUnlockPopup(StoryData storyData, Action? onCancel, bool showAd, bool fullScreen) =>
        Manager.Add(STORYUNLOCKPOPUP_SCENE_NAME, new Context(storyData, showAd, onCancel, fullScreen));

    public override string SceneName() => STORYUNLOCKPOPUP_SCENE_NAME;

    public override void OnKeyBack()
    {
        base.OnKeyBack();
        _context?.OnCancel?.Invoke();
    }

    public override void OnNextButton()
    {
        // Must precede the base call, which loads the game scene. An earned ad in the base class
        // ends here too.
        if (_context is not null) UserStageProgress.SetCurrentStory(_context.StoryData.Id);
        base.OnNextButton();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Hidden first, then shown after two real seconds by default.
        _laterButton.Active = false;
        _bg.Active = _context is { fullScreen: true };
        this.AfterRealTime(_delayShowLaterButtonDuration, () => _laterButton.Active = true);
    }
}
