namespace Mishap.Services;

/// <summary>A switch rather than the machine's own network, so that the game can be played on a machine without one.</summary>
public sealed class LocalConnection : IConnection
{
    public bool IsReachable { get; set; } = true;
}
