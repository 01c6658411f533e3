namespace Mishap.Engine;

/// <summary>All authored content, as functions under their resource paths. A path is only ever a key of this table.</summary>
public sealed class ResourceRegistry
{
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];
    readonly Dictionary<string, Func<object>> _assets = [];
    readonly Dictionary<string, int> _layers = new() { [nameof(Layers.Default)] = Layers.Default, [nameof(Layers.UI)] = Layers.UI };

    public IEnumerable<string> Paths => _assets.Keys;

    /// <summary>The function builds the scene's root objects, asleep. Like every entry, it replaces an earlier one of its name.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => _scenes[name] = build;

    /// <inheritdoc cref="AddScene(string, Func{IEnumerable{SceneObject}})"/>
    public void AddScene(string name, Func<SceneObject> build) => _scenes[name] = () => [build()];

    public void AddTemplate(string path, Func<SceneObject> build) => AddAsset(path, () => new Template(build, path));

    /// <summary>The function runs once for each launch, when the asset is first asked for.</summary>
    public void AddAsset<T>(string path, Func<T> create) where T : class => _assets[path] = create;

    public void AddLayer(int index, string name) => _layers[name] = index;

    public void Remove(string path) => _assets.Remove(path);

    internal Func<IEnumerable<SceneObject>>? FindScene(string name) => _scenes.GetValueOrDefault(name);

    internal Func<object>? FindAsset(string path) => _assets.GetValueOrDefault(path);

    internal int FindLayer(string name) => _layers.GetValueOrDefault(name, -1);
}
