/*
 * Builds the consent panel, worded for a first choice or for a later visit from the privacy
 * options. The buttons only report to LocalConsentService and do not remove the panel; AdPresenter
 * does that once the service's OpenForm changes. The note tells the choice as it stood when the
 * panel was built.
 */
using Mishap.Content.Widgets;
using Mishap.Services;

namespace Mishap.Content.Ads;

/// <summary>The question about personalised ads. Both answers look alike, so that neither is pushed.</summary>
static class ConsentFormView
{
    const string Question = "Ads keep Mishap free. May they be chosen for you, using data about this device?";

    public static SceneObject Build(ConsentForm form)
    {
        var consent = App.Current.Require<LocalConsentService>();
        bool isFirst = form == ConsentForm.FirstChoice;
        var root = new SceneObject("ConsentForm");
        string title = isFirst ? "Your choice" : "Privacy options";
        // The back key calls Dismiss for both kinds of form, even where no close button is shown.
        var panel = root.AddModalPanel(title, AdsContent.ConsentOrder, new(880, 1240), consent.Dismiss);
        panel.AddIcon(Tone.Blue.Round, 190).At(Anchor.Top, 0, -265);
        panel.AddIcon(Sprites.Privacy, 110).At(Anchor.Top, 0, -256);
        panel.AddText("Question", Question).Sized(740, 230).At(Anchor.Top, 0, -500);
        panel.AddText("Note", NoteFor(consent.Choice), Theme.CaptionSize, Theme.SoftInk).Sized(740, 130).At(Anchor.Top, 0, -690);
        panel.AddButton("Consent", "Yes, that's fine", Tone.Blue, () => consent.Answer(true), 660, 150).At(Anchor.Bottom, 0, 350);
        panel.AddButton("DoNotConsent", "No, thank you", Tone.Blue, () => consent.Answer(false), 660, 150).At(Anchor.Bottom, 0, 170);
        // A first choice gets no close button, so its panel offers just the two answers.
        if (!isFirst) panel.AddCloseButton(consent.Dismiss).Named("CloseConsent");
        return root;
    }

    /// <summary>
    /// Null means that no choice has been made yet, which is not the same as a refusal.
    /// </summary>
    static string NoteFor(bool? choice) => choice switch
    {
        true => "At the moment, your ads are personalised.",
        false => "At the moment, your ads are not personalised.",
        null => "The game is the same either way. You can change your mind in the settings.",
    };
}
