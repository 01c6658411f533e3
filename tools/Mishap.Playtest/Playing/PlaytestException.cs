namespace Mishap.Playtest;

/// <summary>The game did not let the player do what the script says.</summary>
public sealed class PlaytestException(string message) : Exception(message);
