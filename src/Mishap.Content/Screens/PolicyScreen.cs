/*
 * Builds the welcome popup with the policy text, a button that opens the full policy and one that
 * accepts. It has no close button, so Accept is the only answer it offers.
 */
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>What a new player is told about their data.</summary>
static class PolicyScreen
{
    const string Policy = "Your progress, settings and play statistics all stay on this machine. Nothing is sent anywhere, "
        + "and the ads are only test ads.";

    public static void Register(ResourceRegistry registry) =>
        registry.AddScene(PolicyAgreementController.POLICYAGREEMENT_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new PolicyAgreementController();
        var panel = ScreenRoot.Popup(popup).AddPanel("Welcome!", 940).At(0, -90);
        // The bottom inset clears the buttons: the upper one is centred at 330 and 104 high, so it
        // reaches 382, just under 400.
        panel.AddText("Policy", Policy, 48).Inset(left: 70, top: 160, right: 70, bottom: 400);

        // Made first because the button both carries it and calls its OpenUrl, after the popup's
        // own handler.
        var link = new OpenUrlScript { url = Addresses.PrivacyPolicy, appUrl = "" };
        panel.AddButton("OpenPolicy", "Privacy policy", Tone.Blue, popup.OnOpenPolicyUrl, 520, 104, Sprites.Privacy)
            .At(Anchor.Bottom, 0, 330).With(link).Clicked += link.OpenUrl;
        panel.AddButton("Accept", "Accept", Tone.Green, popup.OnAccept).At(Anchor.Bottom, 0, 165);
        return popup.SceneObject;
    }
}
