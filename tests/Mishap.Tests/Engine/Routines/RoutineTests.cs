/*
 * Tests routines and delayed calls: their clocks, their order within a frame and how they end with
 * their owner. They run on _owner and write to _seen as they go, so its order is the order of
 * events. Dispose does not look at errors, because one test provokes an error on purpose.
 */
namespace Mishap.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestApp _app = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the app exists by the time this object is
    /// spawned into its world.
    /// </summary>
    readonly Component _owner = SceneObject.Spawn("owner").Add(new Witness([]));
    readonly List<string> _seen = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Game_waits_stretch_in_slow_motion_and_real_ones_do_not()
    {
        // At half speed one game second takes two real ones, and Run counts real seconds. The
        // checks at 0.95, 1.9 and 3.9 therefore fall before both, between them and after both.
        Time.Scale = 0.5f;
        _owner.StartRoutine(NoteAfter(Wait.Seconds(1), "game wait"));
        _owner.StartRoutine(NoteAfter(Wait.RealSeconds(1), "real wait"));
        _owner.After(1, () => _seen.Add("game call"));
        _owner.AfterRealTime(1, () => _seen.Add("real call"));
        _owner.After(0.1f, () => _seen.Add("cancelled")).Cancel();

        _app.Run(0.95f);
        Assert.Empty(_seen);
        _app.Run(0.95f);
        Assert.Equal(["real wait", "real call"], _seen);
        _app.Run(2);
        Assert.Equal(["real wait", "real call", "game wait", "game call"], _seen);
    }

    [Fact]
    public void A_routine_starts_at_once_and_goes_on_in_the_frame_in_which_the_one_it_waits_for_ends()
    {
        _owner.StartRoutine(Outer());
        Assert.Equal(["started"], _seen);
        _app.Step();
        Assert.Equal(["started", "inner", "outer"], _seen);

        IEnumerator<Wait> Outer()
        {
            _seen.Add("started");
            // StartRoutine runs the inner routine up to its first wait and returns a handle. The
            // outer one must go on in the frame in which that routine ends, not a frame later.
            yield return Wait.For(_owner.StartRoutine(NoteAfter(Wait.Frame, "inner")));
            _seen.Add("outer");
        }
    }

    /// <summary>
    /// Switching the object off ends its routines for good but keeps its delayed calls. Disabling
    /// only the component stops neither, and destroying it stops both.
    /// </summary>
    [Theory]
    [InlineData("off and on again", "call")]
    [InlineData("disabled", "routine call")]
    [InlineData("destroyed", "")]
    public void What_happens_to_the_owner_decides_what_still_runs(string fate, string expected)
    {
        _owner.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "routine"));
        _owner.After(0.1f, () => _seen.Add("call"));
        _owner.Enabled = fate != "disabled";
        _owner.SceneObject.Active = fate != "off and on again";
        // For two of the fates this changes nothing, as the object is already active.
        _owner.SceneObject.Active = true;
        if (fate == "destroyed") _owner.Destroy();

        _app.Run(1);
        Assert.Equal(expected, string.Join(' ', _seen));
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        var failing = _owner.StartRoutine(Fail());
        _owner.StartRoutine(NoteAfter(Wait.Frame, "other"));
        _app.Step(3);

        Assert.False(failing.IsRunning);
        // The exception is logged once and does not reach Step, so the other routine still gets
        // its turn.
        Assert.Single(_app.Errors);
        Assert.Equal(["other"], _seen);

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_call_that_schedules_itself_at_once_runs_once_a_frame()
    {
        _owner.After(0, Again);
        _app.Step(3);
        Assert.Equal(3, _seen.Count);

        void Again()
        {
            _seen.Add("call");
            // The bound keeps a failure finite: if calls made with no delay ran in the same frame,
            // the count would reach 100 instead of looping without end.
            if (_seen.Count < 100) _owner.After(0, Again);
        }
    }

    IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _seen.Add(note);
    }
}
