namespace Mishap.Playtest.Monkey;

/// <summary>The game did something that no input excuses.</summary>
sealed class FaultException(string message) : Exception(message);
