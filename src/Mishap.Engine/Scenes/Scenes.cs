namespace Mishap.Engine;

/// <summary>Loads, unloads and searches the scenes of the current app. Main thread only.</summary>
public static class Scenes
{
    static SceneLoader Loader => App.Current.Loader;

    /// <summary>Raised for every scene once it has woken, before its first-frame hooks.</summary>
    public static event Action<Scene, LoadMode>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>The scene of the last single load. Objects without a parent are created in it.</summary>
    public static Scene Active => Loader.Active;

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Open => Loader.Open;

    /// <summary>Logs an error when there is no such scene.</summary>
    public static bool CheckExists(string name)
    {
        bool exists = App.Current.Registry.FindScene(name) is not null;
        if (!exists) Log.Error($"Scene '{name}' does not exist.");
        return exists;
    }

    /// <summary>Loads at the next frame, unless the result holds it back. An unknown name logs an error and gives none.</summary>
    public static SceneLoad? Load(string name, LoadMode mode = LoadMode.Single) =>
        CheckExists(name) ? Loader.Request(new SceneLoad(name, mode)) : null;

    /// <summary>Drops a load that is still held back.</summary>
    public static void Cancel(SceneLoad load) => Loader.Cancel(load);

    /// <summary>Destroys the scene's objects. A scene that has already gone is left alone.</summary>
    public static void Unload(Scene scene) => Loader.Unload(scene);

    /// <summary>Every living object, the persistent ones first. It allocates, so it is not for every frame.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Open.Prepend(Loader.Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.Descendants(includeInactive))
            .Where(node => !node.IsDestroyed);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(node => node.GetAll<T>());

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static SceneObject? FindWithTag(string tag) => Objects().FirstOrDefault(node => node.Tag == tag);
}
