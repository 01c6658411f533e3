using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;

namespace Mishap.Playtest.Monkey;

// What the monkey spends its time on.
sealed partial class Rampage
{
    (int, Action)[] Moves() =>
    [
        (40, TapAndLook),
        (12, () => _player.Step(_random.UpTo(180))),
        (8, Drag),
        (8, Poke),
        (5, Solve),
        (3, Recover),
        (1, Restart),
    ];

    void TapAndLook()
    {
        if (_player.Services.Ads.OnScreen is not null && !_random.OneIn(4)) Do("watch the ad", () => _player.Wait(3));
        if (PickControl() is var (name, point)) Do($"tap {name}", () => _player.Tap(point));
        _player.Step(_random.UpTo(60));
    }

    void Drag()
    {
        RigidBody[] bodies = [.. Scenes.FindAll<RigidBody>()];
        var from = bodies is [] ? _random.Point() : Camera.Main!.WorldToScreen(_random.Pick(bodies).CenterOfMass).AsVector2();
        Do($"drag from {from:F0}", () => _player.Touch(from));

        // Well beyond the window's edges too, as a held mouse can go.
        for (int strokes = _random.UpTo(4); strokes > 0; strokes--) _player.MoveTo(2 * _random.Point() - _random.Point(), _random.UpTo(40) / 60f);
        _player.Lift();
    }

    // It ends as the finger lifts, so that the death, the win and its popups fall to the other moves.
    void Solve()
    {
        Recover();
        Do($"solve {_player.StageKey}", () => _player.Press(Key.R).Step());
        try
        {
            _solving = GamePlayController.Instance;
            _player.Play(new Hand(_player));
        }
        catch (PlaytestException)
        {
            // A poke got in the way.
        }

        _solving = null;
        _player.Lift();
        if (_random.OneIn(2)) _player.TryWaitUntil(() => _player.TopScreen != "GamePlay", seconds: 6);
    }

    void Recover()
    {
        _isCalm = true;
        while (_later.TryDequeue(out var end, out _)) end();
        Do("get back to play", _inspector.CheckWayBack);
        _isCalm = false;
    }

    void Restart()
    {
        _later.Clear();
        _inspector.Ledger.NoteRestart();
        if (_random.OneIn(2)) Do("restart", () => _player.Restart());
        else Do("crash", () => _player.Crash());
    }
}
