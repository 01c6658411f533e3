using Halvix.TutorialMaker;
using Mishap.Content.Widgets;

namespace Mishap.Content.Templates;

/// <summary>Displays for the steps of a tutorial.</summary>
public static class TutorialTemplates
{
    /// <summary>The doll says the tutorial's text on a card, named "Tip", which a tap puts away.</summary>
    public static readonly Template Tip = new(BuildTip, nameof(Tip));

    static SceneObject BuildTip()
    {
        var root = new SceneObject("Tutorial").Sized(900, 240);
        var button = root.AddBareButton(nameof(Tip), 900, 240);
        var card = button.Face().AddSurface("Card", Sprites.Card).Stretched().SceneObject;
        card.AddIcon(Sprites.Mascot, 190).At(Anchor.Left, 120, 14).With(new IdleMotion { Rock = 5 });
        var text = card.AddText("Text", "").Inset(left: 230, top: 24, right: 40, bottom: 36);
        return root.With(new TextDisplay { textDialog = text, dialogueButton = button });
    }
}
