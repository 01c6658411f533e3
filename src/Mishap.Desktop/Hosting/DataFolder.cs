namespace Mishap.Desktop.Hosting;

/// <summary>The folder of saves and logs, held against other games for as long as this lives.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    // The operating system's lock on an open file, which ends with the process however that dies.
    readonly FileStream _lock;

    DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mishap");

    public string Path { get; }

    /// <summary>Creates the folder if need be. When it cannot be had, gives none and says why.</summary>
    public static DataFolder? Claim(string path, out string refusal)
    {
        const string Wanted = "--data-dir takes DIR, a folder for the saves and logs.";

        // The arguments and the environment reach us decoded, with a byte that is not UTF-8 as a replacement character: a
        // folder of that spelling would be another than the one named.
        if (path.Contains('\uFFFD'))
        {
            refusal = $"the name of the data folder '{path}' holds bytes that are not UTF-8 (shown as \uFFFD), and the game can name "
                + $"no such folder; {Wanted}";
            return null;
        }

        try
        {
            string full = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
            if (FileOnTheWay(full) is { } file)
            {
                string what = file == full ? "it is a file" : $"'{file}' is a file";
                refusal = $"cannot write to the data folder '{path}': {what}, not a folder; {Wanted}";
                return null;
            }

            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            string lockPath = System.IO.Path.Combine(path, LockName);
            if (Directory.Exists(lockPath))
            {
                refusal = $"the data folder '{path}' holds a folder named '{LockName}', where the game keeps a file; move it away.";
                return null;
            }

            refusal = "";

            // For reading too, since opening a pipe in its place only for writing would wait for a reader.
            return new(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            refusal = IsHeldElsewhere(exception)
                ? $"another game is already running on the data folder '{path}'."
                : $"cannot write to the data folder '{path}': {exception.Message}";
            return null;
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>The path itself, or the nearest folder above it that exists, when that is no folder.</summary>
    static string? FileOnTheWay(string path)
    {
        for (string? at = path; at is not null; at = System.IO.Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at)) return null;
            if (File.Exists(at)) return at;
        }

        return null;
    }

    static bool IsHeldElsewhere(Exception exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), MacWouldBlock = 35, LinuxWouldBlock = 11;
        if (OperatingSystem.IsWindows()) return exception.HResult == WindowsSharingViolation;
        return exception.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
    }
}
