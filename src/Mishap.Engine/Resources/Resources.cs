namespace Mishap.Engine;

/// <summary>The current app's templates and assets, by resource path. Main thread only.</summary>
public static class Resources
{
    /// <summary>The same object at every call of a launch; none when the path holds nothing of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var loaded = App.Current.State<Cache>();
        if (!loaded.TryGetValue(path, out object? asset) && App.Current.Registry.FindAsset(path) is { } create)
        {
            loaded[path] = asset = create();
        }

        return asset as T;
    }

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Creates an object from a template that is known to exist.</summary>
    public static SceneObject Create(string templatePath, SceneObject? parent = null) => Require<Template>(templatePath).Create(parent);

    /// <summary>Joins the pieces of a resource path, with a slash on every platform.</summary>
    public static string Combine(params IEnumerable<string> pieces) =>
        string.Join('/', pieces.Select(piece => piece.Trim('/')).Where(piece => piece.Length > 0));

    sealed class Cache : Dictionary<string, object>;
}
