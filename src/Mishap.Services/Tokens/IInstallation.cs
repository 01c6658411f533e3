namespace Mishap.Services;

public interface IInstallation
{
    /// <summary>Asks for the credential of this copy of the game. Answers on the worker, with none when the request failed.</summary>
    void RequestToken(Action<string?> answer);
}
