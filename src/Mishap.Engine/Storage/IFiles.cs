namespace Mishap.Engine;

/// <summary>
/// The few things that saving asks of a file system. Each may throw an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFiles
{
    /// <summary>Whether anything at all has this name: a file, a folder, a pipe or a link.</summary>
    bool Exists(string path);

    /// <summary>A folder is the one thing that a file cannot replace.</summary>
    bool IsFolder(string path);

    /// <summary>A link, whatever it leads to: the saves keep to files of their own, in their own folder.</summary>
    bool IsLink(string path);

    /// <summary>Reads a whole file without waiting on it, so that a pipe or a device in its place fails.</summary>
    byte[] Read(string path);

    /// <summary>Returns once the bytes are on the disk. A failure may leave any part of them.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing whatever file has the new name. A folder moves too.</summary>
    void Move(string from, string to);
}
