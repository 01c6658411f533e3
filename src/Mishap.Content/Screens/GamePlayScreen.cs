/*
 * Builds the HUD and puts the game manager, the play controller and the connection checker on one
 * scene object. The manager is made first, since the controller, the buttons and the music all
 * refer to it, and it then receives the labels and buttons it is to drive. The finger is returned
 * as a second root beside the HUD.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Debugging;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>The HUD. The stage, with its camera, is created beside it by the game manager.</summary>
static class GamePlayScreen
{
    /// <summary>Well under a fingertip's width, so that a tap on a hand takes the hand and not the head beside it.</summary>
    const float SelectionRadius = 0.75f;

    public static void Register(ResourceRegistry registry) => registry.AddScene(GamePlayController.GAMEPLAY_SCENE_NAME, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new GameManager { _winSignal = Guidance.WinSignal, _radiusSphereRaycast = SelectionRadius, _winAnimDuration = 1 };
        // Subscribed before the manager joins a scene object, so that not even the first stage can
        // be created unheard.
        game.StageCreated += StoryMusic.Play;
        var play = new GamePlayController { _gameManger = game };
        var screen = ScreenRoot.Full(play);
        play.SceneObject.With(game).With(new InternetChecker());

        var hud = screen.AddGroup("Hud");
        // One entry stands for the whole HUD, as the widgets below are added under this group.
        game._gamePlayUiObjects = [hud];
        game._levelText = hud.AddLabel("Level", "", Theme.TitleSize).Sized(460, 130).At(Anchor.Top, 0, -100);
        game._levelDescriptionText = hud.AddLabel("Description", "", Theme.CaptionSize).Sized(690, 60).At(Anchor.Top, -10, -200);
        hud.AddGemCounter();
        game._settingBtn = hud.AddRoundButton("Settings", Sprites.Settings, Tone.Blue).At(Anchor.TopLeft, 100, -105);
        game._replayBtn = hud.AddRoundButton("Replay", Sprites.Replay, Tone.Blue).At(Anchor.TopLeft, 100, -255);
        // A tap reaches two handlers: the one passed in and the one added to Clicked.
        hud.AddRoundButton("Hint", Sprites.Hint, Tone.Orange, game.OnClickFreeHintBtn, 170, "Hint").At(Anchor.BottomRight, -130, 300)
            .Clicked += game.DebugShowHint;
        hud.AddEconomy(play);
        hud.AddDebugPanel(game);
        return [play.SceneObject, FingerSprite()];
    }

    /// <summary>
    /// Active but with its renderer off, so it is in the scene under its tag and unseen until the
    /// renderer is enabled.
    /// </summary>
    static SceneObject FingerSprite() => new SceneObject("Finger") { Tag = Const.TagFinger }
        .With(new SpriteRenderer(Sprites.Hand) { Size = new(1.4f), OnTop = true, Enabled = false });
}
