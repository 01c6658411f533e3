namespace Mishap.Engine.Headless;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>What the last flush left behind: doubles, strings and other values.</summary>
    public Dictionary<string, object> Saved { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Saved;

    public void Save(IReadOnlyDictionary<string, object> values) => Saved = new(values);
}
