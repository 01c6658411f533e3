/*
 * Builds the shop: a fixed board at the top for the chosen story, and a scrolling list of cards
 * below it. Build makes the controller first and fills its fields as the widgets come into being.
 * The controller's states then drive the board through their OnShow callbacks: one pair tells the
 * kind of story, the others pick the button to show. Until a kind is shown, the board carries its
 * greeting.
 */
using Halvix.TutorialMaker;
using Mishap.Content.Ads;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>A board for the chosen story, above a list of cards.</summary>
static class ShopScreen
{
    const float DetailHeight = 350, IconSize = 240, TextLeft = 330;

    /// <summary>Pixels from the screen's edges. The banner ad lies beneath the list.</summary>
    const float ListTop = 566, ListBottom = 150;

    public static void Register(ResourceRegistry registry) => registry.AddScene(ShopStoryController.SHOPSTORY_SCENE_NAME, Build);

    static SceneObject Build()
    {
        // The main line's card is built here and now, whereas the other cards come from a factory
        // that builds a new one at each call.
        var shop = new ShopStoryController
        {
            _storyShopItemPrefab = new(() => StoryCard.Build(isMainLine: false).SceneObject),
            _mainStoryItem = StoryCard.Build(isMainLine: true),
            _nativeAdPrefab = NativeAdCard.Template,
            _firstOpenTut = new TutorialData { id = "ShopFirstOpen", saveOnDone = true },
        };
        var screen = ScreenRoot.Full(shop, canvas => canvas.AddSky());
        screen.AddRoundButton("Back", Sprites.Back, Tone.Blue, shop.OnKeyBack).At(Anchor.TopLeft, 100, -105);
        screen.AddLabel("Heading", "Stories", Theme.TitleSize).Sized(460, 130).At(Anchor.Top, 0, -100);
        screen.AddGemCounter();

        // The shelf starts at 446 and the list at 516, both measured from the top. The negative
        // bottom inset carries the shelf 100 past the screen's lower edge.
        screen.AddSurface("Shelf", Sprites.Rounded, Theme.Glass.WithAlpha(0.25f), corners: 1.4f).Inset(30, ListTop - 120, 30, -100);
        var list = screen.AddList("Cards", new ColumnLayout { Spacing = 26, Padding = 56 }).Inset(top: ListTop - 50, bottom: ListBottom);
        // The main card goes in before the controller gets this same object as its group, so it is
        // the first child.
        list.Content.SceneObject.AddChild(shop._mainStoryItem.SceneObject);
        shop._shopItemGroup = list.Content.SceneObject;
        AddDetailPanel(screen, shop);
        return shop.SceneObject;
    }

    static void AddDetailPanel(SceneObject screen, ShopStoryController shop)
    {
        var board = screen.AddSurface("Detail", Sprites.Panel, corners: 0.8f).Sized(1040, DetailHeight);
        // The centre lies at 175 - 566 + 20 = -371, so the board reaches from 196 to 546 below the
        // top. That overlaps the first 30 of the list, which is why the board is added after it
        // and takes touches itself.
        board.At(Anchor.Top, 0, DetailHeight / 2 - ListTop + 20).TakesTouches = true;

        var welcome = board.SceneObject.AddGroup("Welcome");
        welcome.AddRays(340).At(Anchor.Left, 190, 4);
        welcome.AddIcon(Sprites.Mascot, 250).At(Anchor.Left, 190, 10).With(new IdleMotion { Rock = 5, Period = 3 });
        welcome.AddText("Greeting", "Pick a story!", 80).LeftAligned().Inset(left: TextLeft + 30, top: 66, right: 50, bottom: 180);
        welcome.AddText("Pitch", "New places, and new ways for it all to go wrong.", Theme.CaptionSize, Theme.SoftInk).LeftAligned()
            .Inset(left: TextLeft + 30, top: 170, right: 70, bottom: 66);

        var chosen = board.SceneObject.AddGroup("Chosen").Hidden();
        shop._currentStoryThumbnail = chosen.AddBox("Picture", IconSize, IconSize).At(Anchor.Left, 180, 8).AddStoryIcon(IconSize);
        shop._storyTitle = chosen.AddText("ChosenTitle", "", 80).LeftAligned().Inset(left: TextLeft, top: 50, right: 60, bottom: 200);
        var kind = chosen.AddText("Kind", "", Theme.CaptionSize, Theme.SoftInk).LeftAligned().Inset(TextLeft, 170, 400, 70);

        var slot = chosen.AddBox("Offer", OfferButtons.Width, OfferButtons.Height).At(Anchor.BottomRight, -225, 126);
        var buttons = new OfferButtons(slot, shop.OnUnlockButton, shop.OnUnlockRewardAdButton, shop.OnPlayButton, shop.OnReplayStoryButton);
        shop._unlockAdButtonText = OfferButtons.LabelOf(buttons.Watch);
        shop._lockedState.OnShow = () => buttons.Show(buttons.Buy);
        shop._lockedAdState.OnShow = () => buttons.Show(buttons.Watch);
        shop._unlockedState.OnShow = () => buttons.Show(buttons.Play);

        // Like its card, the main line says Play although its first story is complete.
        shop._mainStoryState.OnShow = () => Introduce("The main line", whenCompleted: buttons.Play);
        shop._specialStoryState.OnShow = () => Introduce("Special story", whenCompleted: buttons.Replay);

        // Swaps the greeting for the chosen story's group; nothing here swaps them back.
        void Introduce(string text, Button whenCompleted)
        {
            (kind.Text, welcome.Active, chosen.Active) = (text, false, true);
            // The completed state gets its button from the kind shown last, so the kind has to be
            // shown before it. After a special story, a completed main line would otherwise still
            // offer Replay.
            shop._completedState.OnShow = () => buttons.Show(whenCompleted);
        }
    }
}
