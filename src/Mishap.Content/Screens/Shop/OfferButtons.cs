/*
 * Puts four equally sized buttons on one spot in a holder, all hidden at first, and leaves the
 * choice between them to Show. The caller supplies the four actions and can reach a caption
 * through LabelOf.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Content.Screens;

/// <summary>The four things that can be done with a story, in one place, of which one shows at a time.</summary>
sealed class OfferButtons
{
    public const float Width = 330, Height = 130;

    readonly SceneObject _holder;

    public OfferButtons(SceneObject holder, Action buy, Action watch, Action play, Action replay)
    {
        _holder = holder;
        Buy = holder.AddButton("Buy", "Buy", Tone.Purple, buy, Width, Height, Sprites.Gem).Hidden();
        Watch = holder.AddButton("Watch", "", Tone.Orange, watch, Width, Height, Sprites.Video).Hidden();
        Play = holder.AddButton("Play", "Play", Tone.Green, play, Width, Height, Sprites.Play).Hidden();
        Replay = holder.AddButton("Again", "Replay", Tone.Blue, replay, Width, Height, Sprites.Replay).Hidden();
        LabelOf(Watch).FontSize = 42;
    }

    public Button Buy { get; }
    public Button Watch { get; }
    public Button Play { get; }
    public Button Replay { get; }

    /// <summary>
    /// Inactive children are searched too, since the buttons are still hidden when their captions
    /// are first needed.
    /// </summary>
    public static Label LabelOf(Button button) => button.SceneObject.GetInChildren<Label>(includeInactive: true)!;

    public void Show(Button button)
    {
        // This switches every child of the holder, so anything else put in there goes dark as
        // well.
        foreach (var child in _holder.Children) child.Active = child == button.SceneObject;
    }
}
