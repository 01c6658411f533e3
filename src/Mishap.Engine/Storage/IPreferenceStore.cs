namespace Mishap.Engine;

/// <summary>Where <see cref="Preferences"/> live between launches. Every value is a double, a string or an <see cref="OtherValue"/>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything, or throws and leaves the old values whole.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    void Save(IReadOnlyDictionary<string, object> values);
}
