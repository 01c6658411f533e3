namespace Mishap.Services;

/// <summary>A failure that the service itself reports.</summary>
public sealed class ServiceException(int code, string message) : Exception(message)
{
    /// <summary>The request did not get through, which is no fault of the game.</summary>
    public const int NoAnswer = 1;

    public int Code => code;
}
