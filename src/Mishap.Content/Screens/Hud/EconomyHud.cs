/*
 * Adds the story's progress to the HUD, along with a scenario component that holds the shop
 * button, the chest button and the offer of a story. Those three start hidden, and it is through
 * the scenario's fields that they can be shown. Each helper makes a logic component, builds the
 * widgets around it and connects the two by handlers and fields.
 */
using CorvaneGames.Ragdoll;
using Halvix.ScenesManager;
using Halvix.TutorialMaker;
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>What the HUD shows of the game around the stage: the story's progress, the shop, the chest and the offer of a story.</summary>
static class EconomyHud
{
    public static void AddEconomy(this SceneObject hud, GamePlayController play)
    {
        hud.AddStoryProgress().At(Anchor.Top, -16, -308);
        // The initializer runs before Add, so the shop, the chest and the offer are already
        // children of the HUD, in that order, when the scenario joins it.
        hud.Add(new TutorialScenario
        {
            _shopStoryButton = AddShopButton(hud, play).At(Anchor.BottomLeft, 130, 300).Hidden(),
            _chestButton = AddChest(hud).At(Anchor.TopRight, -115, -244).Hidden(),
            _storyUnlockPopupObject = AddStoryOffer(hud).Hidden(),
            _shopStoryTutorialData = new TutorialData { id = "ShopStoryOffer", saveOnDone = true },
            _freeSpecialStoryId = GameConst.FirstSpecialStory,
        });
    }

    static SceneObject AddShopButton(SceneObject hud, GamePlayController play)
    {
        // Made before the button, which needs its handler, and attached to it afterwards. A tap
        // then reaches both this component and OpenShop.
        var notification = new StoryShopButtonNotification();
        var button = hud.AddRoundButton("Shop", Sprites.Shop, Tone.Purple, notification.OnShopStoryButton, 170, "Shop").With(notification);
        button.Clicked += play.OpenShop;
        // Starts hidden and is switched by the two callbacks alone, so the component needs no
        // reference to the badge.
        var badge = button.Face().AddBadge().Hidden();
        notification._onNotify = () => badge.Active = true;
        notification._onClearNotification = () => badge.Active = false;
        return button.SceneObject;
    }

    static SceneObject AddChest(SceneObject hud)
    {
        var countdown = new CountdownTimerMoneyReward();
        var button = hud.AddBareButton("Chest", 190, 170, countdown.OnClick).With(countdown);
        var face = button.Face();
        // The shut and open icons share a place, and the watch at the end makes exactly one of
        // them active. The gem count is a child of the open icon and goes with it; the time below
        // belongs to the face and stays in both states.
        var shut = face.AddIcon(Sprites.Chest, 150).At(0, 6).Tilted(-3).SceneObject;
        var open = face.AddIcon(Sprites.ChestOpen, 156).At(0, 14).SceneObject;
        open.Add(new IdleMotion { Rock = 5, Swell = 0.03f, Period = 1.1f });
        countdown._textChestMoney = open.AddLabel("ChestGems", "", 48, Theme.GemOutline).Sized(140, 60).At(0, -42);
        face.AddPill("Glass", 176, 52, Theme.Glass).At(0, -84);
        countdown._countdownText = face.AddText("ChestTime", ChestScreen.NoTimeLeft, 36, Color.White).Sized(160, 46).At(0, -84);
        return button.SceneObject.With(new ChestWatch(hasGems => (shut.Active, open.Active) = (!hasGems, hasGems)));
    }

    static StoryUnlockPopupObject AddStoryOffer(SceneObject hud)
    {
        // Used for the glory, the box that jumps and the icon in it, which must match in size to
        // look like one picture.
        const float IconSize = 400;
        var offer = hud.AddGroup("StoryOffer").Add(new StoryUnlockPopupObject { _iconJumpPower = 420 });
        var cover = offer.SceneObject.AddCover("Cover", Manager.ShieldColor).SceneObject;
        var panel = cover.AddPanel("Try it free!", 1080).At(0, -40);
        panel.Springing();
        // The panel sits at -40 and the glory at 170 within it, which comes to 130: the height of
        // the jumping icon outside the panel. Move one and the other has to follow.
        panel.AddGlory(IconSize).At(0, 170);
        offer._storyTitle = panel.AddLabel("OfferTitle", "", 84).At(0, -110);
        panel.AddButton("TryStory", "Play", Tone.Green, offer.OnGoToStoryButton, icon: Sprites.Play).At(Anchor.Bottom, 0, 265);
        panel.AddTextButton("Later", "Later", offer.OnLaterButton).At(Anchor.Bottom, 0, 120);

        // Outside the cover, which goes at once while the icon is still on its way.
        offer._storyFlyToShop = offer.SceneObject.AddBox("Jumper", IconSize, IconSize).At(0, 130);
        offer._storyFlyToShop.Springing();
        offer._storyIcon = offer._storyFlyToShop.AddStoryIcon(IconSize);
        // Hides the cover alone. The offer's own object stays active, and with it the icon.
        offer.OnLaterButtonPressed += () => cover.Active = false;
        return offer;
    }
}
