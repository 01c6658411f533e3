namespace Mishap.Engine;

public sealed class DiskFiles : IFiles
{
    /// <summary>Far more than any save grows to, and little enough to read at once.</summary>
    public const int ReadLimit = 64 << 20;

    /// <summary>A link whose target is gone takes up its name as well.</summary>
    public bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    public bool IsFolder(string path) => Directory.Exists(path);

    bool IFiles.IsLink(string path) => IsLink(path);

    public byte[] Read(string path) => ReadWhole(path, ReadLimit);

    /// <summary>
    /// Replaces whatever file has the name: opening a pipe or a device in its place could wait for ever, and a link
    /// would lead elsewhere. The folder is made again if it has gone.
    /// </summary>
    public void Write(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            Log.Warning($"The folder {folder} was gone, and is made again.");
        }

        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
    }

    /// <summary>A link of any kind, to anything or to nothing. Only the last part of the path counts.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Appends to the ordinary file of this name, and makes it if it is missing. A link in its place is refused, never
    /// followed: the caller removes it first, and one that takes the name meanwhile only gets the file opened, and closed
    /// again unwritten.
    /// </summary>
    /// <exception cref="IOException">A link has the name, or it cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">A folder has the name, or it may not be written.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsLink(path)) throw new IOException("It is a link.");

        // Which the system would only call a denied access.
        if (Directory.Exists(path)) throw new UnauthorizedAccessException("It is a folder.");

        // A fresh file is made with O_EXCL, which never goes through a link; an old one is opened without O_CREAT, so
        // that nothing is made at the end of one.
        using var file = Path.Exists(path)
            ? new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read)
            : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        if (IsLink(path)) throw new IOException("It became a link.");
        file.Seek(0, SeekOrigin.End);
        file.Write(bytes);
    }

    /// <summary>
    /// Reads an ordinary file of at most <paramref name="limit"/> bytes, and never waits. A pipe or a device has no
    /// length: opening one may wait for a writer, and reading it may wait or never end, so only a file with bytes in it
    /// is opened.
    /// </summary>
    /// <exception cref="IOException">It is missing, larger, empty, or no ordinary file.</exception>
    /// <exception cref="UnauthorizedAccessException"/>
    public static byte[] ReadWhole(string path, int limit)
    {
        if (Directory.Exists(path)) throw new IOException("It is a folder.");
        long length = LengthOf(path);
        if (length == 0) throw new IOException("It is empty, or not an ordinary file.");
        if (length > limit) throw new IOException($"It is larger than the {limit} bytes that are read.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        using var bytes = new MemoryStream((int)length);
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            // It may have grown since its length was taken.
            if (bytes.Length + read > limit) throw new IOException($"It is larger than the {limit} bytes that are read.");
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>In bytes, of the file that the name leads to, through any links. A pipe or a device has none.</summary>
    /// <exception cref="IOException">There is no such file.</exception>
    public static long LengthOf(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget is null ? file.Length : ((FileInfo)file.ResolveLinkTarget(returnFinalTarget: true)!).Length;
    }
}
