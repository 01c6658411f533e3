/*
 * Builds one card of the shop's list and ties it to its ShopStoryItem. The card's face is itself a
 * button, and it shares one click handler with the four offer buttons that lie on it. Which
 * button, note and sticker are seen depends on the item's state, whose OnShow callbacks all end in
 * the local Show.
 */
using Mishap.Content.Ads;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>A story in the shop's list. The whole card does what its button says.</summary>
static class StoryCard
{
    const float Width = NativeAdCard.Width, Height = 290, IconSize = 240, TextLeft = 300;

    public static ShopStoryItem Build(bool isMainLine)
    {
        var card = new ShopStoryItem { MainStory = isMainLine };
        var root = new SceneObject("StoryCard").Sized(Width, Height).With(card);
        var face = root.AddBareButton("Card", Width, Height, card.OnClickThumbnail).Face();
        // Ten larger than the card on each side and added before the board, so that a gold rim is
        // all that shows of it.
        var halo = face.AddSurface("Halo", Sprites.Rounded, Theme.Gold, corners: 1.4f).Stretched(-10).Hidden().SceneObject;
        (card._onSelected, card._onDeselected) = (() => halo.Active = true, () => halo.Active = false);
        face.AddSurface("Board", Sprites.Card, Theme.Cream).Stretched();

        var picture = face.AddBox("Picture", IconSize, IconSize).At(Anchor.Left, 150, 8).Tilted(3);
        card._thumbnail = picture.AddStoryIcon(IconSize);
        var padlock = picture.AddIcon(Sprites.Lock, 92).At(Anchor.BottomRight, -40, 36).Tilted(-12).SceneObject;
        // Star and padlock sit on exactly the same spot, so no more than one of them may be
        // active.
        var star = picture.AddIcon(Sprites.Star, 100).At(Anchor.BottomRight, -40, 36).Tilted(-12).SceneObject;
        card._titleText = face.AddText("Title", "", 72).LeftAligned().Inset(left: TextLeft, top: 24, right: 40, bottom: 176);
        var note = face.AddText("Note", "", 38, Theme.SoftInk).LeftAligned().Inset(left: TextLeft, top: 130, right: 380, bottom: 46);

        var slot = face.AddBox("Offer", OfferButtons.Width, OfferButtons.Height).At(Anchor.BottomRight, -200, 102);
        var buttons = new OfferButtons(slot, card.OnClickThumbnail, card.OnClickThumbnail, card.OnClickThumbnail, card.OnClickThumbnail);
        card._unlockAdButtonText = OfferButtons.LabelOf(buttons.Watch);
        AddPrice(card, buttons.Buy);

        card._lockedState.OnShow = () => Show(buttons.Buy, "Unlock it with gems", padlock);
        card._lockedAdState.OnShow = () => Show(buttons.Watch, "Unlock it with ads", padlock);
        card._unlockedState.OnShow = () => Show(buttons.Play, isMainLine ? "On with the mishaps!" : "Ready when you are!");
        // The main line borrows the callback set on the line before, so these two assignments must
        // keep their order.
        card._completedState.OnShow = isMainLine ? card._unlockedState.OnShow : () => Show(buttons.Replay, "Completed!", star);
        return card;

        // Without a sticker the comparison with both objects is false, so padlock and star both go
        // out.
        void Show(Button button, string text, SceneObject? sticker = null)
        {
            buttons.Show(button);
            (note.Text, padlock.Active, star.Active) = (text, sticker == padlock, sticker == star);
        }
    }

    // Too few gems turn the plate grey, but the button stays alive: it leads to more.
    static void AddPrice(ShopStoryItem card, Button buy)
    {
        var plate = buy.SceneObject.Find("Plate")!;
        // Takes over the plate's slice scale, so that the corners keep their shape when grey
        // replaces colour.
        var grey = buy.Face().AddSurface("TooDear", Tone.Grey.Button, corners: plate.Require<Image>().SliceScale).Stretched().SceneObject;
        // Added last, it would cover what the face already holds; as first child it lies beneath.
        grey.SetSiblingIndex(0);
        (card._buyButtonBg, card._buyButtonNotEnoughMoneyBg, card._priceText) = (plate, grey, OfferButtons.LabelOf(buy));
    }
}
