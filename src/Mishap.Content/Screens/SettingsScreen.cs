/*
 * Builds the settings popup around its controller. The saved sound, music and vibration choices
 * are read once, before the rows are made, and each becomes the starting position of a switch.
 * After that the sound and music switches call the shared SoundAndVibration instance directly,
 * while vibration and the buttons go through the controller.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>Three switches, and the buttons beneath them.</summary>
static class SettingsScreen
{
    public static void Register(ResourceRegistry registry) => registry.AddScene(PopupSettingController.POPUPSETTING_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new PopupSettingController();
        var panel = ScreenRoot.Popup(popup).AddPanel("Settings", 1040);
        popup._closeButton = panel.AddCloseButton(popup.Close);

        var sound = SoundAndVibration.Instance;
        var saved = sound.GetUserSetting();
        var rows = panel.AddColumn("Rows", 22).At(0, -40);
        AddSwitch(rows, "Sound", Sprites.Sound, saved.IsSoundOn, sound.SwitchAudioSetting);
        AddSwitch(rows, "Music", Sprites.Music, saved.IsMusicOn, sound.SwitchMusicSetting);
        AddSwitch(rows, "Vibration", Sprites.Vibration, saved.IsVibrationOn, popup.OnChangeHapticToggle);
        // Built hidden and handed to the controller, because nothing in Build turns it on.
        popup._consentButton = rows
            .AddButton("PrivacyOptions", "Privacy options", Tone.Blue, popup.OnClickConsentButton, 560, 110, Sprites.Privacy).Hidden();
        rows.AddButton("Restart", "Restart", Tone.Green, popup.OnRetryButton, 560, 160, Sprites.Replay);
        return popup.SceneObject;
    }

    static void AddSwitch(SceneObject rows, string name, Sprite icon, bool isOn, Action<bool> changed)
    {
        var row = rows.AddSurface($"{name}Row", Sprites.Well).Sized(680, 140).SceneObject;
        row.AddIcon(Tone.Blue.Round, 104).At(Anchor.Left, 76, 0).SceneObject.AddIcon(icon, 60).At(0, 5);
        row.AddText("Name", name).Sized(280, 80).At(Anchor.Left, 290, 0).Alignment = TextAlignment.Left;
        // The handler is attached after the toggle has its saved value, so that setting up the row
        // does not itself count as a change.
        row.AddToggle(name, isOn).At(Anchor.Right, -130, 0).Changed += changed;
    }
}
