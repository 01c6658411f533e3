namespace Mishap.Engine;

public interface IEventListener<in TEvent>
{
    void OnEvent(TEvent message);
}

/// <summary>Delivers a message at once to everyone who listens for its type. Main thread only.</summary>
public static class EventBus
{
    public static void Listen<TEvent>(IEventListener<TEvent> listener)
    {
        if (!Listeners<TEvent>().Contains(listener)) Listeners<TEvent>().Add(listener);
    }

    public static void StopListening<TEvent>(IEventListener<TEvent> listener) => Listeners<TEvent>().Remove(listener);

    public static void Raise<TEvent>(TEvent message)
    {
        foreach (var listener in Listeners<TEvent>()) listener.OnEvent(message);
    }

    static LiveList<IEventListener<TEvent>> Listeners<TEvent>() => App.Current.State<LiveList<IEventListener<TEvent>>>();
}
