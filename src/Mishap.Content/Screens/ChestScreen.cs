/*
 * Builds the chest popup and hands its widgets to two components: the popup controller, which gets
 * the label and the buttons, and the countdown, which gets the bar, the time and the marks. Both
 * hold the same gem label, so it has to exist before it is passed on. The picture of the chest
 * depends on neither, as a ChestWatch callback swaps its shut and open forms. The marks are placed
 * from the same constants that set the bar's width and the most gems stored.
 */
using CorvaneGames.UserSaveData;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Widgets;
using Mishap.Engine.Audio;
using Mishap.Engine.Particles;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>The chest, large, above a bar that shows how full it is.</summary>
static class ChestScreen
{
    /// <summary>What a countdown shows until its first tick when the cycle has just ended.</summary>
    public const string NoTimeLeft = "00h00m";

    /// <summary>
    /// Shared by the bar and by the places of its marks; a width changed in just one of them would
    /// put the marks beside the amounts they stand for.
    /// </summary>
    const float BarWidth = 620;

    /// <summary>No longer than the popup takes to spring in, since nothing can be claimed before the bar has filled.</summary>
    const float FillSeconds = 0.28f;

    /// <summary>The first is one cycle's gems, or those could not be claimed.</summary>
    static ReadOnlySpan<int> Marks => [UserClock.MoneyPerCycle, 3 * UserClock.MoneyPerCycle, UserClock.MaxMoneyStored];

    public static void Register(ResourceRegistry registry) =>
        registry.AddScene(ChestTimerPopupController.CHESTTIMERPOPUP_SCENE_NAME, Build);

    static SceneObject Build()
    {
        var popup = new ChestTimerPopupController();
        var panel = ScreenRoot.Popup(popup).AddPanel("Gem Chest", 1220, 880).At(0, -20);
        panel.AddCloseButton(popup.OnKeyBack);
        // Moved to the start of the panel's children, ahead of the close button added before it,
        // so that the panel's other widgets come after this large picture.
        AddChest(panel).At(Anchor.Top, 0, -310).SetSiblingIndex(0);

        // The countdown keeps this one label up to date for both.
        popup._moneyText = panel.AddLabel("Waiting", "", 110, Theme.GemOutline).At(Anchor.Top, 0, -520);
        popup._timeCount = AddCountdown(panel);
        // AddCountdown leaves this field unset, since the label belongs to the popup. The label
        // must be assigned first, or null would be passed on here.
        popup._timeCount._textChestMoney = popup._moneyText;

        // All three start hidden, and the popup controller holds them to show what fits. Claim and
        // double together take 350 + 24 + 350 = 724, the width of the strip above; the speed-up
        // button is sized to stand alone.
        var buttons = panel.AddRow("Buttons", 24).At(Anchor.Bottom, 0, 160);
        popup._claimBtn = buttons.AddButton("Claim", "Claim", Tone.Green, popup.OnGetButton, 350).Hidden();
        popup._claimBonusBtn = buttons.AddButton("ClaimDouble", "x2", Tone.Orange, popup.OnGetAdRewardButton, 350, icon: Sprites.Video)
            .Hidden();
        // Gets no click action here, unlike its neighbours; the controller has the button through
        // this field.
        popup._speedUpBtn = buttons.AddButton("SpeedUp", "Speed up", Tone.Orange, width: 600, icon: Sprites.Video).Hidden();
        if (App.Current.Host.IsDevelopmentBuild)
        {
            panel.AddTextButton("AddHour", "+1 hour", () => popup.DebugAddChestMoney(1), Color.White).At(Anchor.Bottom, 0, -60);
        }

        return popup.SceneObject;
    }

    /// <summary>
    /// Holds both pictures of the chest and shows one at a time once the watch reports: with gems
    /// the open group is active and the shut icon is not. The sound belongs to the open group and
    /// plays when that is enabled, so the swap needs no audio call of its own.
    /// </summary>
    static SceneObject AddChest(SceneObject panel)
    {
        var chest = panel.AddBox("BigChest", 0, 0);
        var shut = chest.AddIcon(Sprites.Chest, 320).At(0, -10).SceneObject;
        var open = chest.AddGroup("Open").Hidden().With(new AudioSource { Clip = Sfx.Chest, PlayOnEnable = true });
        open.AddGlory(330).At(0, -70);
        open.AddIcon(Sprites.ChestOpen, 340).With(new IdleMotion { Rock = 3, Swell = 0.02f });
        return chest.With(new ChestWatch(hasGems => (shut.Active, open.Active) = (!hasGems, hasGems)));
    }

    static ChestProgressCountdownTimer AddCountdown(SceneObject panel)
    {
        var bar = panel.AddBar("ChestBar", BarWidth, 52, Tone.Purple).At(Anchor.Bottom, -24, 510);
        var marks = new List<ChestController>();
        // Keeps the order of Marks, so the countdown receives its chests from the smallest amount
        // to the largest.
        foreach (int gems in Marks) marks.Add(AddMark(bar.SceneObject, gems));

        var strip = panel.AddSurface("NextGems", Sprites.Well).Sized(724, 96).At(Anchor.Bottom, 0, 320).SceneObject;
        strip.AddIcon(Sprites.Gem, 64).At(-250, -2);
        strip.AddText("Rate", $"+{UserClock.MoneyPerCycle} in", 50, Theme.SoftInk).Sized(220, 70).At(-100, -2);
        return panel.Add(new ChestProgressCountdownTimer
        {
            _countdownText = strip.AddText("Countdown", NoTimeLeft, 60).Sized(280, 80).At(140, -2),
            _progressBar = bar,
            _listChestController = [.. marks],
            _sliderAnimDuration = FillSeconds,
        });
    }

    /// <summary>
    /// Places one small chest on the bar at the amount it stands for, and returns the controller
    /// that holds its outline and glow.
    /// </summary>
    static ChestController AddMark(SceneObject bar, int gems)
    {
        // The cast keeps the division from being a whole-number one, which would give 0 for each
        // mark below the maximum. A mark at half the maximum has share 0.5, size 90 + 18 = 108 and
        // x = 310 - 14 = 296; the last one has size 126 and x = 606.
        float share = (float)gems / UserClock.MaxMoneyStored, size = 90 + 36 * share;
        var mark = bar.AddBox("Mark", size, size).At(Anchor.Left, BarWidth * share - 14, 8);
        var outline = mark.AddIcon(Sprites.ChestOutline, size * 1.2f, Theme.Gold);
        // Only the outline's drawing is switched off; its object stays active and the controller
        // keeps the reference.
        outline.Enabled = false;
        mark.AddIcon(Sprites.Chest, size);
        mark.AddText("Gems", $"{gems}", Theme.CaptionSize, Theme.SoftInk).Sized(120, 50).At(0, -92);
        return mark.Add(new ChestController
        {
            _valueMoney = gems,
            _outLineEfx = outline,
            _glowParticle = mark.AddBox("Glow", 0, 0).Add(new ParticleEffect
            {
                Sprite = Sprites.Sparkle, Loops = true, Rate = 9, Shape = EmitterShape.Fan(radius: size / 2), Speed = (30, 90),
                Lifetime = (0.5f, 0.9f), Size = (24, 46), Colors = [Color.White, Theme.Gold], SizeOverLife = Effects.Pop,
            }),
        });
    }
}
