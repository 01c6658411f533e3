namespace Mishap.Services;

public interface IConnection
{
    /// <summary>Whether the services can be reached right now. Any thread.</summary>
    bool IsReachable { get; }
}
