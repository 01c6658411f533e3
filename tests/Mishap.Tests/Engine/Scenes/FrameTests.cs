/*
 * Tests what happens within a frame and between frames: the order of stages, physics steps against
 * game time, failing hooks, pauses and allocations. Witness objects write their hooks to _seen,
 * and the tests add notes of their own to the same list, so order and counts can be read from it.
 * Time moves on only as the tests step _app or advance its clock.
 */
namespace Mishap.Tests;

public sealed class FrameTests : IDisposable
{
    readonly TestApp _app = new();
    readonly List<string> _seen = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        // With a step as long as a frame, one physics step falls into the single frame played.
        Time.PhysicsStep = 1f / 60;
        var witness = Witness.Build("a", _seen).Wake().Get<Witness>()!;
        Input.FingerDown += _ => _seen.Add("finger");
        _app.Input.FingerDown(Screen.Centre);
        witness.TweenValue(0, 1, 1, _ => _seen.Add("tween"));
        witness.After(0, () => _seen.Add("call"));
        witness.StartRoutine(Steps());
        _app.Step();

        Assert.Equal(
            "a:create a:enable a:first a:physics finger a:frame routine call tween a:late end a:disable a:destroy",
            string.Join(' ', _seen));

        IEnumerator<Wait> Steps()
        {
            // The routine was started before the frame, so this wait is over within it. The later
            // wait puts the destruction behind the late hooks.
            yield return Wait.Frame;
            _seen.Add("routine");
            yield return Wait.EndOfFrame;
            _seen.Add("end");
            witness.Destroy();
        }
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void Physics_steps_follow_game_time(float scale, int stepsInASecond)
    {
        Time.Scale = scale;
        Witness.Build("a", _seen).Wake();
        // A second has 60 frames. One more keeps rounding from losing the last step, and is too
        // short to add another: 61 / 60 / 0.02 is 50.8.
        _app.Step(61);
        Assert.Equal(stepsInASecond, _seen.Count(hook => hook == "a:physics"));
    }

    [Fact]
    public void A_long_frame_is_clamped_so_physics_does_not_chase_it()
    {
        Witness.Build("a", _seen).Wake();
        _app.Headless.Clock.Advance(TimeSpan.FromMinutes(1));
        _app.Step();
        // A full minute would be 3000 steps. Five steps of 0.02 allow for at most a tenth of a
        // second.
        Assert.InRange(_seen.Count(hook => hook == "a:physics"), 1, 5);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        Witness.Build("a", _seen, hook => throw new InvalidOperationException(hook)).Wake();
        Witness.Build("b", _seen).Wake();
        _app.Step();

        Assert.Contains("b:frame", _seen);
        // The hook's name is the exception's message, so this finds the entry for the frame hook
        // among those of the other hooks that threw.
        Assert.Contains(_app.Entries, entry => entry.Message == "InvalidOperationException: frame" && entry.StackTrace.Contains("OnFrame"));
    }

    [Fact]
    public void A_paused_app_stands_still_and_ignores_touches_until_it_resumes()
    {
        Witness.Build("a", _seen).Wake();
        Input.FingerDown += _ => _seen.Add("finger");
        _app.Input.SetPaused(true);
        _app.Step();
        Assert.Contains("a:pause", _seen);
        double pausedAt = Time.Now;
        _seen.Clear();

        _app.Input.FingerDown(Screen.Centre);
        _app.Run(5);
        _app.Input.SetPaused(false);
        _app.Step();
        // The touch made during the pause is dropped rather than kept for later, and the frame
        // that resumes runs no frame hook.
        Assert.Equal(["a:resume"], _seen);

        _app.Step();
        // The five seconds spent paused must not show up in game time; an ordinary frame or a
        // clamped one is all that may pass.
        Assert.InRange(Time.Now - pausedAt, 0.01, 0.11);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        var busy = SceneObject.Spawn("busy").Add<Busy>();
        busy.SceneObject.TweenScale(2, 0.3f).Looping(yoyo: true);
        busy.After(1000, () => { });
        _app.Input.FingerDown(Screen.Centre);
        // One second of warming up lets buffers grow and code be compiled before the count begins.
        _app.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _app.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Keeps a routine waiting again and again, and reads a preference and writes a position each
    /// frame, so that these paths are part of the measurement.
    /// </summary>
    sealed class Busy : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Tick());

        protected override void OnFrame() => SceneObject.Position += Vector3.UnitX * Preferences.GetInt("speed");

        static IEnumerator<Wait> Tick()
        {
            while (true) yield return Wait.Seconds(0.1f);
        }
    }
}
