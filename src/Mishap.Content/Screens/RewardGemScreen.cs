using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Engine.Audio;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>A heap of gems, to be had for an ad.</summary>
static class RewardGemScreen
{
    public static void Register(ResourceRegistry registry) => registry.AddScene(RewardGemController.REWARDGEM_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new RewardGemController();
        var body = ScreenRoot.Popup(popup).With(new AudioSource { Clip = Sfx.Denied, PlayOnEnable = true });

        // Beside the body, so that it stays exactly on the shop's counter while the panel springs in.
        popup._moneyDisplay = body.Parent!.AddGemCounter();

        var panel = body.AddPanel("Need gems?", 980).At(0, -30);
        panel.AddCloseButton(popup.OnKeyBack);
        panel.AddGlory(380).At(0, 130);
        popup._gemFlyStartPos = panel.AddIcon(Sprites.GemPile, 420).At(0, 170).With(new IdleMotion { Rock = 3, Swell = 0.03f }).SceneObject;
        panel.AddLabel("Amount", $"+{popup.GemRewardAmount}", 110, Theme.GemOutline).At(0, -55);
        panel.AddText("Message", "Watch an ad to top up!", 46, Theme.SoftInk).Sized(700, 70).At(0, -175);
        panel.AddButton("GetGems", "Get gems", Tone.Orange, popup.OnRewardAdButton, 600, icon: Sprites.Video).At(Anchor.Bottom, 0, 165);
        return popup.SceneObject;
    }
}
