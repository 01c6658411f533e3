namespace CorvaneGames.Utils;

/// <summary>Names an asset by its resource path, so that it is not built until it is needed.</summary>
public sealed record AssetReference<T>(string Path) where T : class
{
    /// <summary>None when nothing of that type is registered there.</summary>
    public T? Value => Resources.Load<T>(Path);
}
