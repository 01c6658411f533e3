namespace Mishap.Services;

public interface IMessaging
{
    /// <summary>Raised on the worker with the address under which this copy of the game can be sent messages.</summary>
    event EventHandler<string> TokenIssued;
}
