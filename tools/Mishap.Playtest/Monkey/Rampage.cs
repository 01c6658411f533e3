using CorvaneGames.Ragdoll;
using Halvix.ScenesManager;

namespace Mishap.Playtest.Monkey;

/// <summary>
/// One monkey at one machine. It makes moves, which take time, and in the middle of them it pokes: above all in the very frame
/// in which something opens or closes. The player's seed decides everything.
/// </summary>
sealed partial class Rampage
{
    const int ActionsKept = 25;

    /// <summary>One in so many frames brings a poke, and one in so many changes on the screen.</summary>
    const int PokeOdds = 240, PounceOdds = 4;

    readonly Player _player;
    readonly Random _random;
    readonly Inspector _inspector;
    readonly (int, Action)[] _moves, _pokes;
    readonly Queue<string> _actions = new();
    readonly HashSet<string> _screens = [];

    /// <summary>The ends of pokes, by frame: a finger to lift, a window to restore.</summary>
    readonly PriorityQueue<Action, long> _later = new();

    long _frame;
    (Controller?, bool, bool, object?, float) _lastLook;
    bool _isCalm;

    /// <summary>The stage that a solution is being played on.</summary>
    GamePlayController? _solving;

    public Rampage(Player player)
    {
        (_player, _random, _inspector) = (player, new(player.Setup.Seed), new(player));
        (_moves, _pokes) = (Moves(), Pokes());
        player.Stepped += OnFrame;
    }

    /// <summary>Plays at least that many frames, or up to the first fault.</summary>
    public Report Run(int frames)
    {
        try
        {
            while (_frame < frames) _random.Weighted(_moves)();
            Recover();
            return new(_frame, _screens, _inspector.Ledger.Payments, Fault: null);
        }
        catch (Exception exception)
        {
            string fault = exception is FaultException ? exception.Message : exception.ToString();
            string[] lines = [fault, $"Now: {_player.Describe()}", "The last actions, by frame:", .. _actions];
            return new(_frame, _screens, _inspector.Ledger.Payments, string.Join('\n', lines));
        }
    }

    void OnFrame()
    {
        _frame++;
        _inspector.CheckFrame();
        if (_player.TopScreen is { } top) _screens.Add(top);
        while (_later.TryPeek(out _, out long due) && due <= _frame) _later.Dequeue()();

        var look = (Manager.TopController(), _player.IsSettled, _player.HasWon, (object?)_player.Services.Ads.OnScreen, Time.Scale);
        if (!_isCalm && _random.OneIn(look == _lastLook ? PokeOdds : PounceOdds)) Poke();
        _lastLook = look;
        if (_solving is { IsDestroyed: true }) throw new PlaytestException("The stage has gone.");
    }

    void Later(int frames, string what, Action action) => _later.Enqueue(() => Do(what, action), _frame + frames);

    void Do(string what, Action action)
    {
        _actions.Enqueue($"{_frame,8}  {what} [{_player.TopScreen}{(_player.IsSettled ? "" : ", shielded")}, x{Time.Scale}]");
        if (_actions.Count > ActionsKept) _actions.Dequeue();
        action();
    }
}
