namespace Mishap.Tests;

/// <summary>Files in memory, and folders. One chosen operation fails, and a write that fails leaves half of its bytes.</summary>
sealed class FailingFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Names taken by folders, which no file can replace.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>How many more operations succeed before one fails; negative for all of them.</summary>
    public int UntilFailure { get; set; } = -1;

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path) || Folders.Contains(path);

    public bool IsFolder(string path) => Folders.Contains(path);

    /// <summary>There are none in memory; links are tried on the disk.</summary>
    public bool IsLink(string path) => false;

    public byte[] Read(string path)
    {
        Operate();
        return Folders.Contains(path) ? throw new IOException("It is a folder.") : Contents[path];
    }

    public void Write(string path, byte[] bytes)
    {
        if (Folders.Contains(path)) throw new UnauthorizedAccessException("Is a directory");
        Contents[path] = bytes[..(bytes.Length / 2)];
        if (IsFull) throw new IOException("No space left on device");
        Operate();
        Contents[path] = bytes;
    }

    public void Move(string from, string to)
    {
        Operate();
        if (Folders.Contains(to)) throw new IOException("Is a directory");
        if (Folders.Remove(from))
        {
            Folders.Add(to);
            return;
        }

        Contents[to] = Contents[from];
        Contents.Remove(from);
    }

    void Operate()
    {
        if (UntilFailure-- == 0) throw new IOException("No space left on device");
    }
}
