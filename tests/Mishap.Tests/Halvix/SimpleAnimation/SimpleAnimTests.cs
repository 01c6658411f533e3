/*
 * Checks the single animations, fade, scale and slide with their variants, through the
 * SimpleAnimObject that shows and hides all those on its object. Kind builds an animation by name
 * and Value reads its progress as 0 for hidden and 1 for shown, so one test can cover several
 * kinds. The main subjects are how long a call takes, which call wins when they overlap, and how
 * calls relate to the start an animation makes by itself.
 */
using Halvix.SimpleAnimation;
using Mishap.Engine.UI;

namespace Mishap.Tests;

public class SimpleAnimTests : AnimationTest
{
    /// <summary>
    /// The numbers are duration, hide duration, delay, and the seconds that showing and hiding
    /// take. Scale and slide hide in their own 0.2, while fade and relative keep to 0.5. A hide
    /// duration of -1 falls back to the duration. The delay holds for showing alone, so stretch
    /// shows in 0.3 + 0.5 = 0.8 and hides in 0.5, and a negative delay counts as none. With
    /// duration 0, showing still takes 0.1.
    /// </summary>
    [Theory]
    [InlineData("fade", 0.5f, 0.2f, 0, 0.5f, 0.5f)]
    [InlineData("scale", 0.5f, 0.2f, 0, 0.5f, 0.2f)]
    [InlineData("slide", 0.5f, 0.2f, 0, 0.5f, 0.2f)]
    [InlineData("relative", 0.5f, 0.2f, 0, 0.5f, 0.5f)]
    [InlineData("scale", 0, -1, 0, 0.1f, 0)]
    [InlineData("slide", 0, -1, 0, 0.1f, 0.1f)]
    [InlineData("stretch", 0.5f, -1, 0.3f, 0.8f, 0.5f)]
    [InlineData("fade", 0.5f, -1, -1, 0.5f, 0.5f)]
    public void Each_kind_shows_and_hides_in_its_own_time(string kind, float time, float hideTime, float delay, float shows, float hides)
    {
        var target = Animated(Kind(kind, time, hideTime, delay));

        // Waking has already hidden the object, before any call was made.
        Assert.Equal(0, Value(kind, target));
        AssertTakes(shows, done => target.Show(done));
        Assert.Equal(1, Value(kind, target));
        AssertTakes(hides, done => target.Hide(done));
        Assert.Equal(0, Value(kind, target));
        AssertTakes(0, done => target.Show(done, immediately: true));
        Assert.Equal(1, Value(kind, target));
    }

    // Each pair of durations lets the call that was overtaken finish last, were it left to run.
    [Theory]
    [InlineData("fade", 0.5f, 0.2f)]
    [InlineData("scale", 0.5f, 0.2f)]
    [InlineData("scale", 0.2f, 1)]
    [InlineData("stretch", 0.5f, 0.2f)]
    [InlineData("slide", 0.5f, 0.2f)]
    [InlineData("slide", 0.2f, 1)]
    [InlineData("relative", 0.5f, 0.2f)]
    public void The_last_call_decides_where_the_object_ends_and_only_its_callback_runs(string kind, float time, float hideTime)
    {
        var target = Animated(Kind(kind, time, hideTime));
        List<string> ends = [];

        target.Show(() => ends.Add("shown"));
        Game.Run(0.1f);
        target.Hide(() => ends.Add("hidden"));
        Game.Run(1.5f);
        // The overtaken show has had time to end by now, yet neither moves the object nor calls
        // back.
        Assert.Equal((0, false, "hidden"), (Value(kind, target), target.HasShown, string.Join(", ", ends)));

        target.Show(() => ends.Add("shown"));
        Game.Run(0.15f);
        // An immediate hide without a callback must also silence the show that is running; the
        // final list shows that its "shown" was dropped.
        target.Hide(immediately: true);
        Game.Run(1.5f);
        Assert.Equal(0, Value(kind, target));

        target.Show(immediately: true);
        target.Hide(() => ends.Add("hidden"));
        Game.Run(0.1f);
        target.Show(() => ends.Add("shown"));
        Game.Run(1.5f);
        // Of the six calls two are heard: the "hidden" from the first part and this last "shown".
        Assert.Equal((1, true, "hidden, shown"), (Value(kind, target), target.HasShown, string.Join(", ", ends)));
    }

    [Theory]
    [InlineData(TimeTriggerAnim.OnStart, false)]
    [InlineData(TimeTriggerAnim.OnEnable, true)]
    public void An_animation_starts_hidden_and_shows_itself_once_or_at_every_enabling(TimeTriggerAnim trigger, bool showsAgain)
    {
        var target = SceneObject.Spawn("Target");
        target.Add(new SimpleAnimScale { triggerAnim = trigger });
        // The object is awake when the animation is added, so it is hidden at once, before a frame
        // could draw it at full size.
        Assert.Equal(Vector3.Zero, target.LocalScale);
        Game.Run(0.35f);
        Assert.InRange(target.LocalScale.X, 0.5f, 0.999f);
        Game.Run(0.05f);
        Assert.Equal(Vector3.One, target.LocalScale);

        target.Active = false;
        target.Active = true;
        Game.Step();
        // After one frame an OnEnable animation is at its beginning again, with a scale below 1,
        // while an OnStart animation keeps the full size it had reached.
        Assert.Equal(showsAgain, target.LocalScale.X < 1);
    }

    // A screen asks for its widgets while it is built, before they wake and would hide or show themselves.
    [Theory]
    [InlineData("scale", TimeTriggerAnim.NotSet, true, 1)]
    [InlineData("fade", TimeTriggerAnim.NotSet, true, 1)]
    [InlineData("slide", TimeTriggerAnim.OnStart, false, 0)]
    [InlineData("stretch", TimeTriggerAnim.OnStart, true, 1)]
    [InlineData("relative", TimeTriggerAnim.OnEnable, false, 0)]
    [InlineData("scale", TimeTriggerAnim.OnEnable, true, 1)]
    public void A_call_before_the_object_wakes_stands_over_the_animations_own_start(
        string kind, TimeTriggerAnim trigger, bool shows, float ends)
    {
        // Created without being woken, so the calls below reach animations that have not yet set
        // their starting state.
        var target = new SceneObject("Target");
        target.Add<CanvasGroup>();
        var animation = target.Add(Kind(kind, 0.5f, 0.2f));
        animation.triggerAnim = trigger;
        var driver = target.Add<SimpleAnimObject>();
        int callbacks = 0;
        if (shows) driver.Show(() => callbacks++);
        else driver.Hide(() => callbacks++);

        target.Wake();
        Game.Run(0.25f);
        // Halfway through its 0.5 seconds the show must be in motion. Exactly 0 or 1 would mean
        // that waking had reset it or that it had jumped.
        if (shows) Assert.InRange(Value(kind, driver), 0.001f, 0.999f);
        Game.Run(1);
        Assert.Equal((ends, 1), (Value(kind, driver), callbacks));

        // Switched off and on, it again does as it was made to.
        target.Active = false;
        target.Active = true;
        Game.Run(1);
        // An OnEnable animation shows itself again, even where the early call had hidden it: the
        // relative row ends at 0 and then goes to 1. The other triggers leave it where it ended.
        Assert.Equal(trigger == TimeTriggerAnim.OnEnable ? 1 : ends, Value(kind, driver));
    }

    [Fact]
    public void A_relative_slide_keeps_to_where_its_object_first_stood()
    {
        // Both ends are offsets from (10, 20): waking puts it at 10 - 5 = 5. Moving it to 99 in
        // between does not shift the base, so the end is (10 + 0, 20 + 1).
        var target = new SceneObject("Target") { LocalPosition = new(10, 20, 0) };
        var slide = target.Add(new SimpleAnimSlideRelative { posStart = new(-5, 0), posEnd = new(0, 1) });
        Assert.Equal(new(5, 20, 0), target.Wake().LocalPosition);
        target.LocalPosition = new(99, 99, 0);
        slide.Show(immediately: true);
        Assert.Equal(new(10, 21, 0), target.LocalPosition);
    }

    [Fact]
    public void The_callback_runs_for_each_enabled_animation_as_its_clock_allows()
    {
        int ends = 0;
        Time.Scale = 0;
        // The callback runs once per enabled animation, not once for the object. With time stopped
        // the fade alone ends, the scale follows when time runs again, and the disabled slide is
        // not counted, which makes two.
        Animated(new SimpleAnimFade { ignoreTimeScale = true }, new SimpleAnimScale(), new SimpleAnimSlide { Enabled = false })
            .Show(() => ends++);
        Game.Run(1);
        Assert.Equal(1, ends);
        Time.Scale = 1;
        Game.Run(1);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void An_object_without_animations_complains_but_keeps_nobody_waiting()
    {
        // With no animations given, the object still has its driver. Both calls must call back at
        // once, or a screen waiting for them would never go on.
        var target = Animated();
        AssertTakes(0, done => target.Show(done));
        AssertTakes(0, done => target.Hide(done));
        Assert.Equal(
            ["Target Show failed, there is no Simple Anim component", "Target Hide failed, there is no Simple Anim component"],
            Game.Errors);
    }

    /// <summary>
    /// Settings are chosen so that Value runs from 0 to 1 for all kinds: stretch starts at 0 on X
    /// alone, and the slides end at X = 1. A name not listed gives the relative slide.
    /// </summary>
    static SimpleAnimBase Kind(string kind, float time, float hideTime, float delay = 0)
    {
        SimpleAnimBase animation = kind switch
        {
            "fade" => new SimpleAnimFade(),
            "scale" => new SimpleAnimScale(),
            "stretch" => new SimpleAnimScaleVector { scaleStart = new(0, 5, 5) },
            "slide" => new SimpleAnimSlide { posEnd = Vector2.UnitX },
            _ => new SimpleAnimSlideRelative { posEnd = Vector2.UnitX },
        };
        (animation.timeDuration, animation.hideAnimDuration, animation.timeDelay) = (time, hideTime, delay);
        return animation;
    }

    /// <summary>
    /// Slides are read from the anchored position if the object has a RectNode, and from the local
    /// position otherwise.
    /// </summary>
    static float Value(string kind, SimpleAnimObject target) => kind switch
    {
        "fade" => Alpha(target),
        "scale" or "stretch" => target.SceneObject.LocalScale.X,
        _ => target.SceneObject.Get<RectNode>()?.AnchoredPosition.X ?? target.SceneObject.LocalPosition.X,
    };
}
