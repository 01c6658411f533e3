namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Calls outside code one listener at a time, so that one that throws cannot leave the game behind the overlay.</summary>
static class Callbacks
{
    public static void Raise(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard.Run(listener);
    }

    public static void Raise<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard.Run(listener, argument);
    }
}
