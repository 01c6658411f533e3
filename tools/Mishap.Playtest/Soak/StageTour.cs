using Mishap.Content.Dolls;

namespace Mishap.Playtest.Soak;

/// <summary>Loads every stage in turn within one launch, through the debug panel, and leaves each in the middle of a drag.</summary>
sealed class StageTour : IDisposable
{
    const string Home = "1-1";

    /// <summary>Real seconds for whatever outlives a stage to come to its end.</summary>
    const float Rest = 6;

    public Player Player { get; } = Player.AtStage(Home, new Setup { IsDevelopmentBuild = true }, wins: 9);

    public int Loads { get; private set; }

    /// <summary>Ends in the same state every time, in which one lap can be held against another.</summary>
    /// <param name="visit">Called in each stage.</param>
    public void Lap(Action? visit = null)
    {
        foreach (string key in Walkthrough.Keys)
        {
            Load(key);
            new Hand(Player.Tap("Hint").Wait(0.3f)).Grab(Bone.Chest).MoveTo(0, 6, 0.1f);
            visit?.Invoke();
            Player.Lift();
            Loads++;
        }

        Load(Home).Wait(Rest);
        if (Player.Errors.FirstOrDefault() is { } error) throw new PlaytestException(error);
        Player.LogEntries.Clear();
        Player.Events.Clear();
    }

    public void Dispose() => Player.Dispose();

    Player Load(string key) =>
        Player.OpenDebugPanel().Fill("StageKey", key).Press(Key.Enter).Step().WaitUntil($"stage {key}", () => Player.StageKey == key);
}
