/*
 * Hands out one random token, the same for the object's whole life, or null when the line reports
 * failure.
 */
namespace Mishap.Services;

public sealed class LocalInstallation(ServiceLine line) : IInstallation
{
    public ServiceLine Line => line;
    public string Token { get; } = Guid.NewGuid().ToString("N");

    public void RequestToken(Action<string?> answer) => line.Request(succeeded => answer(succeeded ? Token : null));
}
