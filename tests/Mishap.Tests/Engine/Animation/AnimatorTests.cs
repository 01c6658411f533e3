/*
 * Checks how an Animator blends, raises events and keeps time. The clips move one target along X
 * by a known amount, so its position tells which clip plays and how far it has got. TestApp drives
 * the frames.
 */
using Mishap.Engine.Animation;

namespace Mishap.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestApp _app = new();
    readonly SceneObject _target = new SceneObject("Target").Wake();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// X is the start value plus the time in the clip, which lasts one second.
    /// </summary>
    static AnimationClip Slide(string name, float from) => new(name, 1, (time, poses) => poses[0].Position.X += from + time);

    [Fact]
    public void A_trigger_blends_into_the_next_clip_even_while_frozen()
    {
        // At speed 0 the clips stay at time 0, so X can leave 2 for 10 only through the blend,
        // which must run regardless of Speed.
        var animator = _target.Add(new Animator([_target], Slide("Near", 2), Slide("Far", 10)) { Speed = 0 });
        Assert.Equal(2, _target.LocalPosition.X);

        animator.SetTrigger("Far");
        _app.Run(0.12f);
        Assert.InRange(_target.LocalPosition.X, 4, 8);
        _app.Run(1);
        Assert.Equal(10, _target.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, "ab")]
    [InlineData(true, "ababa")]
    public void Events_come_once_a_pass_and_in_order(bool loops, string expected)
    {
        string heard = "";
        // In 2.5 seconds a loop passes a at 0.25, 1.25 and 2.25 and b at 1 and 2.
        var clip = Slide("Open", 0) with { Loops = loops, Events = [new(0.25f, () => heard += "a"), new(1, () => heard += "b")] };
        _target.Add(new Animator([_target], clip));
        _app.Run(2.5f);
        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_real_time_runs_through_a_pause_and_switching_on_starts_afresh(bool realTime, float expected)
    {
        var animator = _target.Add(new Animator([_target], Slide("Hide", 0)) { UsesRealTime = realTime });
        _app.Run(2);
        // After two seconds the clip is over, so switching off and on has to take it back to 0.
        animator.Enabled = false;
        animator.Enabled = true;
        Time.Scale = 0;
        _app.Run(0.5f);
        Assert.Equal(expected, _target.LocalPosition.X, 0.02f);
    }
}
