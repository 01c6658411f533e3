namespace Halvix.FirebaseManagerNS;

/// <summary>What the cache holds before any fetch has succeeded. Of two entries with one key, the later counts.</summary>
public sealed class DefaultConfigValue
{
    public const string Path = "DefaultConfigValue";

    internal List<CacheConfigValue> configValues = [];
}
