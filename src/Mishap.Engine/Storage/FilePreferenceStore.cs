using System.Text.Json;

namespace Mishap.Engine;

/// <summary>
/// Keeps the preferences in a folder's prefs.json, and the copy before that in prefs.json.bak. Both are only ever replaced
/// whole, by a rename, so a kill or a full disk leaves the old file or the new one.
/// </summary>
public sealed class FilePreferenceStore(string folder, IFiles files) : IPreferenceStore
{
    public const string FileName = "prefs.json";

    readonly string _path = Path.Combine(folder, FileName);

    /// <summary>
    /// Unreadable files, and folders and links in the way, that are still in their place. Nothing is saved while one would
    /// be overwritten. Each goes to the first free name of its own plus ".damaged-N".
    /// </summary>
    readonly List<string> _unreadable = [];

    /// <summary>What was last read or saved: the next backup.</summary>
    byte[]? _lastGood;

    string BackupPath => _path + ".bak";
    string DraftPath => _path + ".tmp";

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = Read(_path) ?? Read(BackupPath) ?? [];
        NoteWhatIsInTheWay();
        try
        {
            SetUnreadableAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set the unreadable preferences aside: {exception.Message}");
        }

        return values;
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        // Also during play, since anything may take these names at any time.
        NoteWhatIsInTheWay();
        SetUnreadableAside();
        byte[] bytes = PreferenceJson.Write(values);
        if (_lastGood is not null) Replace(BackupPath, _lastGood);
        Replace(_path, bytes);
        _lastGood = bytes;
    }

    Dictionary<string, object>? Read(string path)
    {
        if (!files.Exists(path) || files.IsLink(path)) return null;
        try
        {
            byte[] bytes = files.Read(path);
            List<string> mended = [];
            var values = PreferenceJson.Read(bytes, mended);
            _lastGood = bytes;
            foreach (string line in mended) Log.Error($"{Path.GetFileName(path)}: {line}");
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read and is set aside: {exception.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    /// <summary>
    /// A folder cannot be replaced by a file, and a link would lead the saves out of their folder, or onto another of
    /// their files. A rename replaces whatever else has the name.
    /// </summary>
    void NoteWhatIsInTheWay()
    {
        foreach (string path in (string[])[_path, BackupPath, DraftPath])
        {
            if (_unreadable.Contains(path)) continue;
            string name = Path.GetFileName(path);
            if (files.IsLink(path)) Log.Error($"{name} is a link, where the saves need a file of their own, and is set aside.");
            else if (files.IsFolder(path)) Log.Error($"{name} is a folder, where the saves need a file, and is set aside.");
            else continue;
            _unreadable.Add(path);
        }
    }

    void SetUnreadableAside()
    {
        foreach (string path in _unreadable.ToArray())
        {
            int number = 1;
            while (files.Exists($"{path}.damaged-{number}")) number++;
            if (files.Exists(path)) files.Move(path, $"{path}.damaged-{number}");
            _unreadable.Remove(path);
        }
    }

    void Replace(string path, byte[] bytes)
    {
        files.Write(DraftPath, bytes);
        files.Move(DraftPath, path);
    }
}
