/*
 * Builds two scenes that celebrate a new story, one filling the screen and one as a popup. Both
 * pass their controller to AddBoard, which makes the common board and fills the fields for
 * picture, title and buttons. The popup adds a backdrop that starts hidden and a button for
 * leaving it until later.
 */
using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Engine.Audio;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>A new story's picture on a board, in a shower of confetti: as a screen of its own, and as a popup.</summary>
static class StoryUnlockScreen
{
    const float IconSize = 430;

    public static void Register(ResourceRegistry registry)
    {
        registry.AddScene(StoryUnlockController.STORYUNLOCK_SCENE_NAME, BuildScreen);
        registry.AddScene(StoryUnlockPopupController.STORYUNLOCKPOPUP_SCENE_NAME, BuildPopup);
    }

    static SceneObject BuildScreen()
    {
        var unlock = new StoryUnlockController();
        var screen = ScreenRoot.Full(unlock, canvas => canvas.AddFestiveSky());
        AddBoard(screen, unlock);
        screen.AddConfetti();
        return unlock.SceneObject;
    }

    static SceneObject BuildPopup()
    {
        var popup = new StoryUnlockPopupController();
        var body = ScreenRoot.Popup(popup);
        popup._bg = body.Parent!.AddFestiveSky().Hidden();
        // The sky is added when the body is already there, so it has to move to the front of the
        // order to lie behind it.
        popup._bg.SetSiblingIndex(0);
        // The popup's controller is accepted as a StoryUnlockController, so a change to the fields
        // set in AddBoard touches both scenes.
        AddBoard(body, popup);

        // The board's lower edge is at -20 - 510 = -530 and this button's upper edge at -620 + 55
        // = -565, which leaves a gap of 35.
        var later = body.AddBareButton("Later", 440, 110, popup.OnKeyBack).At(0, -620);
        later.Face().AddLabel("Label", "Later", 60).Stretched();
        // Its wait is on real time, so that a pause cannot keep the player from it.
        later.SceneObject.Springing(onRealTime: true);
        popup._laterButton = later.SceneObject;
        body.Parent!.AddConfetti();
        return popup.SceneObject;
    }

    /// <summary>The backdrop of a celebration.</summary>
    public static SceneObject AddFestiveSky(this SceneObject parent, float raysHeight = 110)
    {
        var sky = parent.AddSky();
        // The rays are children of the sky, so hiding or reordering the sky takes them along.
        sky.AddRays(2000, Color.White.WithAlpha(0.6f)).At(0, raysHeight);
        return sky;
    }

    static void AddBoard(SceneObject parent, StoryUnlockController unlock)
    {
        var board = parent.AddBox("Board", Containers.PanelWidth, 1020).At(0, -20);
        board.Add(new AudioSource { Clip = Sfx.Unlock, PlayOnEnable = true });
        board.AddIcon(Sprites.Gift, 300).At(Anchor.Top, 0, 150).With(new IdleMotion { Rock = 5, Period = 1.6f });
        board.AddIcon(Sprites.Star, 150).At(Anchor.Top, -240, 100).Tilted(18).With(new IdleMotion { Rock = 8, Period = 1.9f });
        // Gift and stars have periods of 1.6, 1.9 and 2.3, so that they do not rock in step.
        board.AddIcon(Sprites.Star, 150).At(Anchor.Top, 240, 100).Tilted(-18).With(new IdleMotion { Rock = 8, Period = 2.3f });

        var panel = board.AddPanel("New story!", 1020);
        panel.AddGlory(IconSize).At(0, 120);
        var picture = panel.AddBox("Picture", IconSize, IconSize).At(0, 130).With(new IdleMotion { Rock = 2.5f, Period = 2.4f });
        picture.Springing(delay: 0.15f);
        unlock._storyIcon = picture.AddStoryIcon(IconSize);
        // Empty until the controller writes the story's title into it.
        unlock._storyTitle = panel.AddLabel("StoryTitle", "", 90).At(0, -170);

        // Both buttons are built visible and handed over as objects, for nothing here chooses
        // between them.
        var buttons = panel.AddRow("Buttons", 0).At(Anchor.Bottom, 0, 165);
        unlock._next = buttons.AddButton("PlayStory", "Play", Tone.Green, unlock.OnNextButton, 560, icon: Sprites.Play).SceneObject;
        unlock._nextAd = buttons.AddButton("UnlockStory", "Unlock", Tone.Orange, unlock.NextAd, 560, icon: Sprites.Video).SceneObject;
    }
}
