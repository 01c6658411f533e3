/*
 * Checks animations that are made up of others: a runner that works through a sequence of steps,
 * and timelines whose clips drive single animations or whose markers send signals. Small fades
 * serve as the parts, since their alpha of 0 or 1 tells whether a step or clip has reached them.
 * The base class supplies the running game, builds the objects and measures in real seconds when a
 * callback comes and that it comes once.
 */
using Halvix.SimpleAnimation;
using Mishap.Engine.Timelines;
using Step = Halvix.SimpleAnimation.SimpleAnimSequence.Type;

namespace Mishap.Tests;

public class ComposedAnimTests : AnimationTest
{
    /// <summary>
    /// The show step does not hold up what follows. The wait takes 0.5 seconds and the closing fade
    /// the remaining 0.385, which gives 0.885. Asked for at once, the wait is skipped along with
    /// the fades.
    /// </summary>
    [Theory]
    [InlineData(false, 0.885f)]
    [InlineData(true, 0)]
    public void Only_a_wait_delays_a_sequence_and_its_last_step_ends_it(bool immediately, float seconds)
    {
        // The second fade begins visible, or the hide step would have nothing to change.
        var (first, second) = (Animated(new SimpleAnimFade()), Animated(new SimpleAnimFade { hideOnAwake = false }));
        var runner = Animated(new SimpleAnimSequenceRunner
        {
            showSequences =
            [
                new() { targetObject = first },
                new() { sequenceType = Step.Wait, waitDuration = 0.5f },
                new() { sequenceType = Step.Hide, targetObject = second },
            ],
        });

        // On an inactive object the callback still comes at once, so no caller is left waiting,
        // but no step is played and both alphas keep their values.
        runner.SceneObject.Active = false;
        AssertTakes(0, done => runner.Show(done, immediately));
        Assert.Equal((0, 1), (Alpha(first), Alpha(second)));

        runner.SceneObject.Active = true;
        AssertTakes(seconds, done => runner.Show(done, immediately));
        Assert.Equal((1, 0), (Alpha(first), Alpha(second)));
        // No hide steps are given, and an empty sequence ends immediately.
        AssertTakes(0, done => runner.Hide(done, immediately));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void A_wait_follows_the_time_scale_unless_told_not_to(bool ignoreTimeScale, float seconds)
    {
        // At half speed a wait of 0.5 game seconds takes 1 real second; ignoring the scale it
        // takes 0.5.
        Time.Scale = 0.5f;
        var runner = Animated(new SimpleAnimSequenceRunner
        {
            ignoreTimeScale = ignoreTimeScale,
            hideSequences = [new() { sequenceType = Step.Wait, waitDuration = 0.5f }],
        });
        AssertTakes(seconds, done => runner.Hide(done));
    }

    [Fact]
    public void A_timeline_animation_plays_its_clips_every_time_and_never_jumps()
    {
        // One fade is driven by two players. The show timeline is 1.5 seconds long, 0.3 before the
        // clip and 1.2 of clip, and the hide timeline takes 0.001.
        var fade = new SimpleAnimFade();
        Animated(fade);
        var target = Animated(new SimpleAnimTimeline
        {
            _showPlayableDirector = PlayerOf(fade, AnimTypeEnum.Default, start: 0.3, duration: 1.2),
            _hidePlayableDirector = PlayerOf(fade, AnimTypeEnum.Hide, start: 0, duration: 0.001),
        });

        target.Show(() => Assert.Fail("A later show takes over the callback."));
        Game.Run(0.25f);
        Assert.Equal(0, Alpha(fade));
        // The second call joins the timeline already running instead of starting it over: 1.5 less
        // the 0.25 played leaves 1.25. The clip also writes its own length into the fade's
        // TimeDuration.
        AssertTakes(1.25f, done => target.Show(done));
        Assert.Equal((1, 1.2f), (Alpha(fade), fade.TimeDuration));

        AssertTakes(0.001f, done => target.Hide(done));
        Assert.Equal(0, Alpha(fade));
        // The wish to jump is refused with an error, yet the timeline plays its full 1.5 seconds
        // and calls back.
        AssertTakes(1.5f, done => target.Show(done, immediately: true));
        Assert.Equal(1, Alpha(fade));
        Assert.Equal(["SimpleAnimTimeline does not support show immediately."], Game.Errors);
    }

    [Fact]
    public void A_clip_that_names_its_own_animation_leaves_the_tracks_alone()
    {
        // With its own 9 seconds the named fade could not be finished after 0.45, so the result
        // also shows that the clip's length rules.
        var (named, bound) = (new SimpleAnimFade { timeDuration = 9 }, new SimpleAnimFade());
        Animated(named);
        Animated(bound);
        var role = new TimelineRole<SimpleAnimBase>("Star");
        var track = new SimpleAnimTrack("Fades");
        track.AddClip(new SimpleAnimPlayableAsset { SimpleAnim = role });
        var player = SceneObject.Spawn("Player").Add(new TimelinePlayer(new(track)));
        player.Bind(track, bound);
        player.Supply(role, named);

        player.Play();
        Game.Run(0.45f);
        Assert.Equal((1, 0, false), (Alpha(named), Alpha(bound), player.IsPlaying));
    }

    [Fact]
    public void Markers_pass_in_order_until_the_player_is_stopped()
    {
        // Markers are passed by time, not by track or by the order they are listed: 0, 0.2 and
        // 0.4. The one at 0.401 lies so close behind the stop that one frame may reach both, and
        // it must still stay silent.
        SignalTrack early = new("Early", new(0, "start"), new(0.4, "stop")), late = new("Late", new(0.401, "never"), new(0.2, "middle"));
        var player = SceneObject.Spawn("Player").Add(new TimelinePlayer(new(early, late, new SimpleAnimTrack("Fades"))));
        List<string> heard = [];
        player.Stopped += () => heard.Add("stopped");
        player.Signalled += marker =>
        {
            heard.Add(marker.Signal);
            // Stopping from inside the handler is allowed, and Stopped is raised right after the
            // marker that caused it.
            if (marker.Signal == "stop") player.Stop();
        };

        player.Play();
        Game.Run(1);
        Assert.Equal(["start", "middle", "stop", "stopped"], heard);
        // Late has the marker with the highest time, 0.401. A timeline whose sole marker stands at
        // 0 gives null.
        Assert.Same(late, SimpleAnimTimeline.GetLastSignalEmitterClip(player.Timeline));
        Assert.Contains("Track found: Fades of type: SimpleAnimTrack", Game.Messages);
        Assert.Null(SimpleAnimTimeline.GetLastSignalEmitterClip(new(new SignalTrack("Start", new SignalMarker(0, "start")))));
    }

    /// <summary>
    /// Builds a player with one track and one clip, bound to the animation. The length is set after
    /// adding, in place of the one the clip came with.
    /// </summary>
    static TimelinePlayer PlayerOf(SimpleAnimBase animation, AnimTypeEnum type, double start, double duration)
    {
        var track = new SimpleAnimTrack("Track");
        track.AddClip(new SimpleAnimPlayableAsset { AnimType = type }, start).Duration = duration;
        var player = SceneObject.Spawn("Player").Add(new TimelinePlayer(new(track)));
        player.Bind(track, animation);
        return player;
    }
}
