namespace CorvaneGames.Ragdoll;

/// <summary>Keeps game time stopped while any source holds a pause. It lives as long as its scene, and its pauses with it.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public enum CommandType { Pause, Unpause, Set }

    /// <param name="Source">Who asks; none stands for the manager itself.</param>
    /// <param name="TimeValue">The new base scale, for <see cref="CommandType.Set"/> only.</param>
    public sealed record TimeChangeCommand(CommandType CommandType, object? Source, float? TimeValue = null);

    readonly HashSet<object> _activePauseSources = [];
    float _baseTimeScale = 1;

    public bool IsPaused => _activePauseSources.Count > 0;

    public void Pause(object? sender) => ExecuteCommand(new(CommandType.Pause, sender));

    /// <summary>The last release restores the base scale, not whatever scale the pause interrupted.</summary>
    public void Unpause(object? sender) => ExecuteCommand(new(CommandType.Unpause, sender));

    public void SetTimeScale(object? sender, float value) => ExecuteCommand(new(CommandType.Set, sender, value));

    public void ExecuteCommand(TimeChangeCommand command)
    {
        switch (command.CommandType)
        {
            case CommandType.Pause: AddPause(command.Source ?? this); break;
            case CommandType.Unpause: RemovePause(command.Source ?? this); break;
            case CommandType.Set: SetBaseScale(command.TimeValue); break;
        }
    }

    // The next scene's manager knows nothing of these sources, so none of them could ever let time run again.
    protected override void OnDestroy()
    {
        if (IsPaused) Time.Scale = _baseTimeScale;
    }

    void AddPause(object source)
    {
        if (!_activePauseSources.Add(source))
        {
            Log.Warning($"Source {source} already issued a Pause command.");
        }
        else if (Time.Scale != 0)
        {
            Log.Info("Game Paused");
            Time.Scale = 0;
        }
    }

    void RemovePause(object source)
    {
        if (!_activePauseSources.Remove(source))
        {
            Log.Warning($"Source {source} did not issue a Pause command or was already removed.");
        }
        else if (!IsPaused)
        {
            Log.Info("Game Unpaused");
            Time.Scale = _baseTimeScale;
        }
    }

    void SetBaseScale(float? value)
    {
        if (value is not { } scale)
        {
            Log.Error("Set command requires a valid time value.");
            return;
        }

        _baseTimeScale = scale;
        if (!IsPaused) Time.Scale = scale;
    }
}
