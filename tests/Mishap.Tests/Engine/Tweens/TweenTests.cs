/*
 * Checks tweens by running the app for a stretch of time and reading the target's position or
 * scale, or a value caught by a callback. The order of the fields matters: initialisers run as
 * written, so _app exists before _target is spawned.
 */
namespace Mishap.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestApp _app = new();
    readonly SceneObject _target = SceneObject.Spawn("target");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_ease_starts_and_ends_in_place() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 0.002f);
        Assert.Equal(1, ease.At(1), 0.002f);
    });

    [Fact]
    public void A_delayed_tween_starts_from_where_it_then_finds_its_target_and_completes_once()
    {
        int completions = 0;
        _target.TweenPosition(new(10, 0, 0), 1).WithEase(Ease.Linear).WithDelay(1).OnComplete(() => completions++);
        _app.Run(0.5f);
        _target.Position = new(6, 0, 0);
        _app.Run(1);
        // At 1.5 seconds the tween is halfway from 6 to 10, which gives 8; a start taken when the
        // tween was made would give 5.
        Assert.Equal(8, _target.Position.X, 0.01f);

        _app.Run(2);
        Assert.Equal((10f, 1), (_target.Position.X, completions));
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_paused()
    {
        Time.Scale = 0;
        _target.TweenPosition(Vector3.One, 0.5f);
        _target.TweenScale(2, 0.5f).OnRealTime();
        _app.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (_target.Position, _target.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_owner_stops_without_completing(bool killed)
    {
        float value = 0;
        _target.TweenValue(0, 1, 1, now => value = now).WithEase(Ease.Linear).OnComplete(() => value = -1);
        _app.Run(0.5f);
        if (killed) _target.KillTweens();
        else _target.Destroy();
        _app.Run(1);
        // Half a second of a linear run from 0 to 1 gives 0.5. Running on would give 1, and
        // completing would give -1.
        Assert.Equal(0.5f, value, 0.01f);
    }

    [Fact]
    public void A_jump_a_shake_and_a_yoyo_leave_the_path_and_come_back_to_it()
    {
        Func<Tween>[] excursions =
        [
            () => _target.TweenJump(Vector3.Zero, height: 2, hops: 1, duration: 1),
            () => _target.TweenShake(1, strength: 2),
            () => _target.TweenPosition(Vector3.One, 0.5f).Looping(2, yoyo: true),
        ];
        // The excursions share one target, so each relies on the one before it having returned to
        // zero. The second look comes at 1.1 seconds, after all three have ended.
        Assert.All(excursions, start =>
        {
            start();
            _app.Run(0.5f);
            Assert.True(_target.Position.Length() > 0.5f);
            _app.Run(0.6f);
            Assert.Equal(0, _target.Position.Length(), 0.001f);
        });
    }
}
