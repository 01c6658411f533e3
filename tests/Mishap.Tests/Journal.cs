using Mishap.Engine.Headless;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>A disk that remembers what each write left on it, so that the game can be launched again as a kill after any write would leave it.</summary>
sealed class Journal : IPreferenceStore
{
    readonly List<Dictionary<string, object>> _disks;

    Journal(IReadOnlyDictionary<string, object> disk) => _disks = [new(disk)];

    public int Writes => _disks.Count - 1;

    /// <summary>The setup on a journal that starts with what its store holds.</summary>
    public static Setup On(Setup setup, out Journal journal) => setup with { Store = journal = new Journal(setup.Store.Load()) };

    public IReadOnlyDictionary<string, object> Load() => _disks[^1];

    public void Save(IReadOnlyDictionary<string, object> values) => _disks.Add(new(values));

    /// <summary>The machine with the disk as it stood after that many writes, and after each write since.</summary>
    public IEnumerable<Setup> Since(int writes, Setup setup) => _disks.Skip(writes).Select(disk =>
    {
        var store = new MemoryPreferenceStore();
        store.Save(disk);
        return setup with { Store = store };
    });
}
