/*
 * Builds the gift screen around one animator, whose clips move the box, lid, prize and choices and
 * whose events call back into the controller. A box arrives, the choices appear, and a tapped
 * offer notes in a shared local which payout clip to use. The controller then invokes _onPayout,
 * which hides the choices and plays that clip. Collect lets the gems fly at once, while Swap
 * unwraps a second box first.
 */
using CorvaneGames.Utils;
using Halvix.AudioUtils;
using Halvix.SimpleAnimation;
using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Engine.Animation;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>A gift box opens on the drawn gift. The player may claim it, or have another box dropped in its place.</summary>
static class GiftScreen
{
    /// <summary>
    /// Each name is used both to define a clip and to play it, so the two cannot drift apart.
    /// </summary>
    const string Arrive = nameof(Arrive), ArriveFree = nameof(ArriveFree), Collect = nameof(Collect), Swap = nameof(Swap);
    const float PrizeSize = 320, PrizeHeight = 340;

    /// <summary>Above the story's popup, which covers this screen while the first gift's gems fly.</summary>
    const int CounterOrder = 50;

    /// <summary>Over before the story's popup has sprung in, or a quick finger could leave without the first gift's gems.</summary>
    const float FreeOpeningSeconds = 0.25f;

    /// <summary>Seconds for looking at a new prize, and for gems to reach the counter.</summary>
    const float Admiring = 0.7f, Flight = 1.8f;

    public static void Register(ResourceRegistry registry) =>
        registry.AddScene(StoryCompleteRewardController.STORYCOMPLETEREWARD_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var gift = new StoryCompleteRewardController
        {
            _gachaConfig = Resources.Require<GachaConfig>(Gifts.TablePath),
            _firstGiftContent = Gifts.First,
        };
        var screen = ScreenRoot.Full(gift, canvas => canvas.AddFestiveSky(PrizeHeight));
        var confetti = screen.AddConfetti().Hidden();
        screen.AddRibbon("Story complete!").At(Anchor.Top, 0, -300).Springing();
        gift._moneyBoard = screen.AddCanvas(CounterOrder).AddGemCounter();

        screen.AddIcon(Sprites.Cloud, 860).At(70, -215);
        // Prize, box and choices are added in this order, so the prize comes before the box it
        // rises from.
        var prize = AddPrizes(screen, gift).At(0, PrizeHeight);
        var box = screen.AddBox("GiftBox", 0, 0).At(0, -270);
        box.AddIcon(Sprites.GiftBox, 380).At(0, 140);
        // A child of the box, so its own flight is added to the drop, rattle and squash of the
        // box.
        var lid = box.AddIcon(Sprites.GiftLid, 440).At(0, 360).SceneObject;
        var choices = screen.AddBox("Choices", 0, 0).At(0, -540);

        // The order of the four objects is a contract with GiftMotion.Unwrap, which reads poses 0
        // to 3 as box, lid, prize and choices. Swapping two here would animate the wrong ones
        // without an error.
        var animator = screen.Add(new Animator([box, lid, prize, choices], Clips(gift, Burst)) { UsesRealTime = true });
        // Captured by the buttons and by _onPayout, so the last offer tapped decides. The skip
        // button leaves it alone, and Collect is what stands until an offer is tapped.
        string payout = Collect;
        gift._onOpenGiftForFreeEnabled = () => animator.Play(ArriveFree);
        gift._onPayout = () =>
        {
            // The motion of both payout clips brings the choices to full scale, so only
            // deactivating them keeps them out of sight.
            choices.Active = false;
            animator.Play(payout);
        };

        var offers = choices.AddRow("Offers", 24);
        // The choice of clip is passed in and the controller's handler added after it, since that
        // handler may lead to the payout and the clip must be settled by then. The next button
        // keeps the same order.
        var claim = offers.AddButton("Claim", "Claim", Tone.Orange, () => payout = Collect, 460, icon: Sprites.Video).Hidden();
        claim.Clicked += gift.NextAdMoney;
        gift._moneyGroup = claim.SceneObject;
        offers.AddButton("NewGift", "New gift", Tone.Purple, () => payout = Swap, 500, icon: Sprites.Video)
            .Clicked += gift.OnOpenRewardAdButton;
        choices.AddTextButton("Skip", "No, thanks", gift.OnSkipButton, Theme.Ink).At(0, -150);
        if (App.Current.Host.IsDevelopmentBuild)
        {
            screen.AddRoundButton("Reload", Sprites.Replay, Tone.Grey, gift.DebugReloadScene).At(Anchor.TopLeft, 100, -105);
        }

        return gift.SceneObject;

        void Burst()
        {
            AudioManager.Instance.PlaySfx(Sfx.Gift);
            // Switched off first because the confetti may still be active from an earlier burst,
            // and setting Active to true again would then change nothing.
            confetti.Active = false;
            confetti.Active = true;
        }
    }

    // Both payouts end in the event that leaves the screen, whatever was paid.
    static AnimationClip[] Clips(StoryCompleteRewardController gift, Action burst)
    {
        // The moment a swapped prize has been looked at long enough: 1.6 + 0.7 = 2.3 seconds. In
        // Swap the gems leave then and the screen completes at 2.3 + 1.8 = 4.1; in Collect it is
        // 0.2 and 2.0.
        const float Admired = GiftMotion.Ends + Admiring;
        // Swap replaces the prize at the burst, when Unwrap has it at scale 0, so the change is
        // not seen.
        return
        [
            Clip(Arrive, GiftMotion.Unwrap, new(GiftMotion.Bursts, burst), new(GiftMotion.Ends, gift.OnShowAnimCompleted)),
            Clip(ArriveFree, GiftMotion.StayOpen, new ClipEvent(FreeOpeningSeconds, gift.OnShowAnimCompleted)),
            Clip(Collect, GiftMotion.StayOpen, new(0.2f, gift.AnimGemFlyToBoard), new(0.2f + Flight, gift.OnRewardCompleted)),
            Clip(
                Swap,
                GiftMotion.Unwrap,
                new(GiftMotion.Bursts, burst + gift.ShowStoryReceivedObject),
                new(Admired, gift.AnimGemFlyToBoard),
                new(Admired + Flight, gift.OnRewardCompleted)),
        ];
    }

    /// <summary>
    /// A clip lasts until its last event, so the events must be given in order of time: an earlier
    /// one put last would cut the clip short. At least one is needed, as events[^1] throws on an
    /// empty array.
    /// </summary>
    static AnimationClip Clip(string name, PoseSampler motion, params ClipEvent[] events) =>
        new(name, events[^1].Time, motion) { Events = events };

    /// <summary>
    /// Both prizes hang on one parent, which is what the animator moves, so the same motion serves
    /// whichever of them is shown.
    /// </summary>
    static SceneObject AddPrizes(SceneObject screen, StoryCompleteRewardController gift)
    {
        var prizes = screen.AddBox("Prize", 0, 0);
        gift._moneyReceived = AddPrize(prizes, "GemPrize", Sprites.GemLarge);
        // Has no picture yet, since the story is not known while the screen is built.
        gift._storyReceived = AddPrize(prizes, "StoryPrize", null);

        var story = gift._storyReceived.SceneObject;
        gift._storyReceived._amountText!.Hidden();
        gift._storyReceivedTitle = story.AddLabel("PrizeTitle", "", 84).At(0, -220);
        gift._storyReceivedDescription = story.AddLabel("PrizeNote", "", Theme.CaptionSize).At(0, -295);
        return prizes;
    }

    static ItemReceivedThumbnail AddPrize(SceneObject prizes, string name, Sprite? picture)
    {
        var prize = prizes.AddPrize(name, picture, PrizeSize).Hidden();
        // Ties the prize's animation to being enabled: it starts hidden, and showing it is enough
        // to set the animation off.
        prize.anim.GetAnimBase()!.triggerAnim = TimeTriggerAnim.OnEnable;

        // Gold rays look muddy on the sky, which has white ones of its own.
        prize.SceneObject.Find(Sprites.Rays.Name)!.Hidden();
        return prize;
    }
}
