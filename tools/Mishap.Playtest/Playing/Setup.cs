using Mishap.Engine.Headless;
using Mishap.Services;

namespace Mishap.Playtest;

/// <summary>The machine that a <see cref="Player"/> sits at. Its store and clock outlive a restart.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public ManualClock Clock { get; init; } = new();
    public ServiceSettings Settings { get; init; } = new();
    public bool IsDevelopmentBuild { get; init; }
    public string FirstScene { get; init; } = "Main";

    /// <summary>Adds to the game's content, or replaces some of it, before each launch.</summary>
    public Action<ResourceRegistry>? Content { get; init; }

    /// <summary>Makes services slow, silent or failing before each launch.</summary>
    public Action<LocalServices>? Services { get; init; }

    /// <summary>Stores a preference before the launch, as an earlier one might have.</summary>
    public Setup WithSaved(string key, string value) => Save(key, value);

    /// <inheritdoc cref="WithSaved(string, string)"/>
    public Setup WithSaved(string key, double value) => Save(key, value);

    Setup Save(string key, object value)
    {
        Store.Save(new Dictionary<string, object>(Store.Load()) { [key] = value });
        return this;
    }
}
