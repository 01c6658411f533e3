namespace Mishap.Tests;

/// <summary>Files in memory. One chosen operation fails, and a write that fails leaves half of its bytes.</summary>
sealed class FailingFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>How many more operations succeed before one fails; negative for all of them.</summary>
    public int UntilFailure { get; set; } = -1;

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path)
    {
        Operate();
        return Contents[path];
    }

    public void Write(string path, byte[] bytes)
    {
        Contents[path] = bytes[..(bytes.Length / 2)];
        Operate();
        Contents[path] = bytes;
    }

    public void Move(string from, string to)
    {
        Operate();
        Contents[to] = Contents[from];
        Contents.Remove(from);
    }

    void Operate()
    {
        if (UntilFailure-- == 0) throw new IOException("No space left on device");
    }
}
