namespace Mishap.Services;

/// <summary>
/// Serves the built-in values, overlaid with those of the settings. It answers whatever the connection says, since
/// these values also decide what the game does without one.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    IReadOnlyDictionary<string, string> _fallbacks = new Dictionary<string, string>();
    Dictionary<string, string> _fetched = [];

    internal LocalRemoteConfig(ServiceLine line, IReadOnlyDictionary<string, string> overrides) =>
        (Line, Published) = (line, Overlay(BuiltInRemoteValues.Create(), overrides));

    public ServiceLine Line { get; }

    /// <summary>What the next fetch will bring.</summary>
    public Dictionary<string, string> Published { get; }

    /// <summary>What a fetch fails with while the line is failing.</summary>
    public Exception Failure { get; set; } = new ServiceException(ServiceException.NoAnswer, "The configuration could not be fetched.");

    /// <summary>The age limit of the last fetch. Nothing is kept between launches, so every fetch is fresh.</summary>
    public TimeSpan? RequestedMaxAge { get; private set; }

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public void SetFallbacks(IReadOnlyDictionary<string, string> fallbacks) =>
        (_fallbacks, Values) = (fallbacks, Overlay(fallbacks, Values));

    public void Fetch(TimeSpan maxAge, Action<Exception?> done)
    {
        RequestedMaxAge = maxAge;
        Line.Request(succeeded =>
        {
            if (succeeded) _fetched = new(Published);
            done(succeeded ? null : Failure);
        });
    }

    public void Activate(Action done) => Line.AnswerAtOnce(() =>
    {
        Values = Overlay(_fallbacks, _fetched);
        done();
    });

    static Dictionary<string, string> Overlay(IReadOnlyDictionary<string, string> below, IReadOnlyDictionary<string, string> above)
    {
        var values = new Dictionary<string, string>(below);
        foreach (var (key, value) in above) values[key] = value;
        return values;
    }
}
