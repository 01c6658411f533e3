namespace Mishap.Services;

/// <summary>The social network, which only wants to know that the game was opened. Any thread.</summary>
public interface ISocial
{
    bool IsStarted { get; }

    /// <summary>Answers on the worker; <see cref="IsStarted"/> then tells how it went.</summary>
    void Start(Action done);

    void ReportActivation();
}
