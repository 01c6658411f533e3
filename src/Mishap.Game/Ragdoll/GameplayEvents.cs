namespace CorvaneGames.Ragdoll;

/// <summary>The message by which a stage tells the game manager what has happened.</summary>
public readonly record struct GameplayEvents(GameplayEvents.GameplayEventType EventType, object? EventData)
{
    public enum GameplayEventType { StartGame, WinGame, LoseGame, PlayGame }

    public static void Trigger(GameplayEventType type, object? data = null) => EventBus.Raise(new GameplayEvents(type, data));
}
