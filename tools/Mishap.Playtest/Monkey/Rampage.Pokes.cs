/*
 * Picks disturbances by weight and applies them at once. Poke is reached both as a move and from
 * OnFrame, and its pokes draw from the run's one seeded random source, so adding or reordering a
 * draw changes what a seed plays. Effects that last queue their own end through Later: OnFrame
 * runs it when due, Recover runs it early, and Restart drops it.
 */
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Playtest.Monkey;

// What happens between two frames: to the input, the window, the clock and the services.
sealed partial class Rampage
{
    /// <summary>
    /// Next excludes its upper bound, so pokes use finger 1 or 2.
    /// </summary>
    const int Fingers = 3;

    InputQueue Input => _player.Host.Input;

    (int, Action)[] Pokes() =>
    [
        (12, () => Click(PickControl())),
        (3, () => Click(("anywhere", _random.Point()))),
        (4, Hold),
        (10, () => Press(Key.Escape)),
        (3, () => Press(_random.Pick(Key.R, Key.Enter, Key.Backspace))),
        (1, () => Do("turn the wheel", () => Input.Wheel(_random.Point(), _random.Next(-9, 10)))),
        (2, () => ForAWhile(60, "lose the focus", on => Input.SetFocus(!on))),
        (5, () => ForAWhile(90, "minimise", Input.SetPaused)),
        (4, () => ForAWhile(400, "go offline", on => _player.Services.Connection.IsReachable = !on)),
        (3, MoveClock),
        (1, () => Do("stall", () => _player.Host.Clock.Advance(TimeSpan.FromSeconds(_random.UpTo(10_000) / 10.0)))),
        (3, BreakService),
    ];

    // Often several at once, all in one frame.
    void Poke()
    {
        // At least one poke runs, and each further one has a one-in-three chance, so a call makes
        // 1.5 on average.
        do _random.Weighted(_pokes)();
        while (_random.OneIn(3));
    }

    /// <summary>Mostly one within reach, and sometimes one that is covered or deaf.</summary>
    (string Name, Vector2 Point)? PickControl()
    {
        Control[] controls = [.. Scenes.FindAll<Control>()];
        _random.Shuffle(controls);
        // Drawn once for the whole search: usually a control must be the one the event system
        // finds at its own centre, otherwise the first of the shuffle will do. No match gives
        // null.
        bool takesAny = _random.OneIn(6);
        var picked = controls.FirstOrDefault(control => takesAny || EventSystem.ControlAt(control.Node.WorldBounds.Centre) == control);
        return picked is null ? null : (picked.Name, picked.Node.WorldBounds.Centre);
    }

    void Click((string Name, Vector2 Point)? target)
    {
        if (target is not var (name, point)) return;
        int finger = _random.Next(1, Fingers);
        Do($"click {name}", () => Input.FingerDown(point, finger));
        // No step comes between down and up, so both fall within one frame.
        Input.FingerUp(point, finger);
    }

    void Hold()
    {
        // Half the holds, and those for which no control is found, take a random point.
        var (name, point) = (_random.OneIn(2) ? PickControl() : null) ?? ("anywhere", _random.Point());
        int finger = _random.Next(1, Fingers);
        Do($"hold {name} with finger {finger}", () => Input.FingerDown(point, finger));
        Later(_random.UpTo(120), $"lift finger {finger}", () => Input.FingerUp(point, finger));
    }

    void Press(Key key) => Do($"press {key}", () => Input.Press(key));

    void MoveClock()
    {
        // The range is three days, 4320 minutes, and one jump in four goes backwards.
        int minutes = _random.UpTo(3 * 24 * 60) * (_random.OneIn(4) ? -1 : 1);
        Do($"move the clock by {minutes} minutes", () => _player.MoveClock(TimeSpan.FromMinutes(minutes)));
    }

    void BreakService()
    {
        const int Longest = 1200;
        var (services, ads) = (_player.Services, _player.Services.Ads);
        var condition = _random.Pick(ServiceCondition.Slow, ServiceCondition.Silent, ServiceCondition.Failing);
        var lag = TimeSpan.FromMilliseconds(_random.UpTo(3000));
        // Pick only chooses a lambda, and the trailing call runs it. Condition and lag are drawn
        // beforehand, even if the choice uses neither.
        _random.Pick(
            () => ForAWhile(Longest, $"ads are {condition}", on => ads.Line.Condition = on ? condition : default),
            () => ForAWhile(Longest, $"consent is {condition}", on => services.Consent.Line.Condition = on ? condition : default),
            () => ForAWhile(Longest, "no ads to give", on => ads.HasFill = !on),
            () => ForAWhile(Longest, "ads fail to show", on => ads.FailsToShow = on),
            () => ForAWhile(Longest, $"rewards lag by {lag.TotalSeconds} s", on => ads.RewardLag = on ? lag : null),
            () => Do("loaded ads expire", ads.ExpireLoadedAds))();
    }

    void ForAWhile(int mostFrames, string what, Action<bool> set)
    {
        Do(what, () => set(true));
        // A draw of 600 at frame 1000 ends the effect when the count reaches 1600, unless Recover
        // comes first.
        Later(_random.UpTo(mostFrames), $"end of: {what}", () => set(false));
    }
}
