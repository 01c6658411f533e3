namespace Mishap.Engine;

/// <summary>
/// The few things that saving asks of a file system. Each may throw an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFiles
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Returns once the bytes are on the disk. A failure may leave any part of them.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing whatever has the new name.</summary>
    void Move(string from, string to);
}
