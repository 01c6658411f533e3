namespace CorvaneGames.Platformer;

/// <param name="SignalSender">The trigger that fired.</param>
/// <param name="Triggerer">The object that made it fire.</param>
public readonly record struct SignalData(SignalTriggerBase? SignalSender, SceneObject? Triggerer);

public delegate void SignalTriggerEvent(SignalData signal);
