using CorvaneGames.Utils;
using Halvix.AudioUtils;
using Halvix.SimpleAnimation;
using Halvix.Utils;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Templates;
using Mishap.Engine.Particles;
using Mishap.Game;

namespace Mishap.Content.Widgets;

/// <summary>Widgets for what the player earns.</summary>
public static class Rewards
{
    /// <summary>
    /// The gem counter, named "Gems", in the parent's top right corner. Of all the counters that are on, flying gems find the oldest.
    /// </summary>
    public static CurrencyDisplay AddGemCounter(this SceneObject parent)
    {
        var counter = parent.AddBox("Gems", 260, 96).At(Anchor.TopRight, -158, -102);
        // The rim keeps the glass in sight against a night sky.
        counter.AddPill("Rim", 236, 78, Color.White.WithAlpha(0.35f)).At(15, 0);
        counter.AddPill("Glass", 230, 72, Theme.Glass).At(15, 0);
        var amount = counter.AddLabel("Amount", "", 50).Sized(140, 70).At(42, 0).SceneObject;
        var gem = counter.AddIcon(Sprites.Gem, 100).At(-80, 0).SceneObject;
        var flash = gem.AddIcon(Sprites.Glow, 150, Color.White.WithAlpha(0));

        var display = counter.Add(new CurrencyDisplay
        {
            gemText = amount.Add<NumberDisplay>(),
            gemFlyPrefab = Resources.Require<Template>(GemTemplates.FlyingGemPath),
            gemFlyDestination = gem,
            _currencyIconPunchScale = gem.Add(new CurrencyIconPunchScale
            {
                _animCurve = share => Ease.OutQuad.At(1 - share),
                _animDuration = 0.22f,
                _scaleMax = 1.4f,
                _iconFlashOverlay = flash,
            }),
            _effectOnArrive = counter.AddBox("Glitter", 0, 0).At(-80, 0).Add(Glitter()),
            _registerInstance = true,
        });

        // Every second gem: twelve chimes in half a second would blur into a buzz.
        display.GemArrived += landed =>
        {
            if (landed % 2 == 1) AudioManager.Instance.PlaySfx(Sfx.Gem);
        };
        return display;
    }

    /// <summary>A prize on turning rays, with its amount beneath. It is unseen until its <c>anim</c> is shown.</summary>
    public static ItemReceivedThumbnail AddPrize(this SceneObject parent, string name, Sprite? picture, float size = 300)
    {
        var prize = parent.AddBox(name, size, size);
        prize.AddRays(size * 2);
        var icon = prize.AddIcon(picture, size).With(new IdleMotion { Rock = 6, Swell = 0.03f, Period = 1.8f });
        prize.AddSparkle(size * 0.2f).At(-size * 0.6f, size * 0.15f);
        prize.AddSparkle(size * 0.16f).At(size * 0.62f, -size * 0.26f);
        prize.AddSparkle(size * 0.24f, Color.White).At(size * 0.34f, size * 0.3f);
        var amount = prize.AddLabel("Amount", "", size * 0.35f, Theme.GemOutline).At(0, -size * 0.66f);
        return prize.Add(new ItemReceivedThumbnail
        {
            icon = icon,
            anim = prize.Springing(trigger: TimeTriggerAnim.NotSet),
            _amountText = amount.SceneObject.Add(new NumberIncrementalDisplay { numberText = amount }),
        });
    }

    /// <summary>Makes the widget spring in from nothing, that many game seconds after it is shown: by default, at its start.</summary>
    /// <param name="onRealTime">For a widget that must come while game time stands still.</param>
    public static SimpleAnimObject Springing(
        this SceneObject widget, float delay = 0, TimeTriggerAnim trigger = TimeTriggerAnim.OnStart, bool onRealTime = false)
    {
        widget.Add(new SimpleAnimScale
        {
            showEase = Ease.OutBack,
            hideEase = Ease.InBack,
            hideAnimDuration = 0.25f,
            timeDelay = delay,
            triggerAnim = trigger,
            ignoreTimeScale = onRealTime,
        });
        return widget.Add<SimpleAnimObject>();
    }

    /// <summary>Two cannons that fire from the bottom corners, and a drizzle after them. It starts when it is switched on.</summary>
    public static SceneObject AddConfetti(this SceneObject parent)
    {
        var confetti = parent.AddGroup("Confetti");
        foreach (int side in (int[])[-1, 1])
        {
            confetti.AddBox("Cannon", 0, 0).At(side * 520, -420).Tilted(side * 9).Add(new ParticleEffect
            {
                Sprite = Sprites.Confetti, Colors = Theme.Confetti, PlayOnEnable = true, RealTime = true, Delay = 0.1f, Burst = 70,
                Shape = EmitterShape.Fan(20), Speed = (900, 4400), Drag = 2.4f, Gravity = 1000, Lifetime = (2, 3.2f),
                Size = (34, 60), Angle = (0, 360), Spin = (-420, 420),
            });
        }

        confetti.AddBox("Drizzle", 0, 0).At(Anchor.Top, 0, 40).Add(new ParticleEffect
        {
            Sprite = Sprites.Confetti, Colors = Theme.Confetti, PlayOnEnable = true, RealTime = true, Loops = true, Rate = 5,
            Shape = EmitterShape.Box(new(Screen.Width, 0, 0)), Drag = 2, Gravity = 620, Lifetime = (5, 7),
            Size = (30, 50), Angle = (0, 360), Spin = (-200, 200),
        });
        return confetti;
    }

    static ParticleEffect Glitter() => new()
    {
        Sprite = Sprites.Sparkle, Burst = 2, Shape = EmitterShape.Fan(radius: 30), Speed = (180, 380), Drag = 3, Lifetime = (0.3f, 0.5f),
        Size = (26, 46), Colors = [Color.White, Theme.Gold], SizeOverLife = Effects.Pop,
    };
}
