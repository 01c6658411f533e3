namespace Mishap.Services;

/// <summary>Values that tune the game without a new build. All of them are texts.</summary>
public interface IRemoteConfig
{
    /// <summary>The values in force, in the service's order: the fallbacks, overlaid with what was last activated.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    void SetFallbacks(IReadOnlyDictionary<string, string> fallbacks);

    /// <summary>Gets values no older than <paramref name="maxAge"/>, not yet in force. Answers on the worker, with any error.</summary>
    void Fetch(TimeSpan maxAge, Action<Exception?> done);

    /// <summary>Puts the fetched values in force. Answers on the worker.</summary>
    void Activate(Action done);
}
