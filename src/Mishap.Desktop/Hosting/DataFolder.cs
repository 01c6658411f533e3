namespace Mishap.Desktop.Hosting;

/// <summary>The folder of saves and logs, held against other games for as long as this lives.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    /// <summary>The longest name that the game gives a file of the folder: a copy of the save that is set aside.</summary>
    static readonly string LongestName = $"{FilePreferenceStore.FileName}.bak.damaged-{int.MaxValue}";

    // The operating system's lock on an open file, which ends with the process however that dies.
    readonly FileStream _lock;

    DataFolder(string path, FileStream held, string? repair) => (Path, _lock, Repair) = (path, held, repair);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mishap");

    /// <summary>
    /// Made and gone again at the claim, and as long as the longest name: a folder whose path leaves no room for that is
    /// refused at the start, and not at every save after.
    /// </summary>
    internal static string ProbeName { get; } = $"probe-{Environment.ProcessId}".PadRight(LongestName.Length, '-');

    public string Path { get; }

    /// <summary>What had to be mended to claim the folder, for the log once there is one.</summary>
    public string? Repair { get; }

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
                // A link that leads to nothing, round in a loop, or to a file.
                string what = (file == full ? "it is" : $"'{file}' is")
                    + (DiskFiles.IsLink(file) ? " a link that leads to no folder" : " a file, not a folder");
                refusal = $"cannot write to the data folder '{path}': {what}; {Wanted}";
                return null;
            }

            path = Directory.CreateDirectory(path).FullName;

            // Made afresh, since a link of that name would have the file made or emptied wherever it leads.
            string probe = System.IO.Path.Combine(path, ProbeName);
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();

            string lockPath = System.IO.Path.Combine(path, LockName);
            string? repair = null;
            if (DiskFiles.IsLink(lockPath))
            {
                // No game holds a lock through a link, since none opens one.
                File.Delete(lockPath);
                repair = $"{LockName} was a link, and is replaced by a file of its own.";
            }
            else if (Directory.Exists(lockPath))
            {
                refusal = $"the data folder '{path}' holds a folder named '{LockName}', where the game keeps a file; move it away.";
                return null;
            }

            refusal = "";
            return new(path, Hold(lockPath), repair);
        }
        catch (PathTooLongException)
        {
            // The folder is made only when its own path can be had.
            string why = Directory.Exists(path)
                ? "its path leaves no room for the names of the files that the game keeps in it"
                : "its path, or a name in it, is too long";
            refusal = $"cannot write to the data folder '{path}': {why}; {Wanted}";
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            refusal = IsHeldElsewhere(exception)
                ? $"another game is already running on the data folder '{path}'."
                : $"cannot write to the data folder '{path}': {exception.Message}";
            return null;
        }
    }

    /// <summary>
    /// Opens the lock for reading too, since opening a pipe in its place only for writing would wait for a reader. A new
    /// one is made with O_EXCL, which goes through no link; an old one is opened without O_CREAT, so that a link that
    /// takes its name meanwhile has nothing made at its end, and is refused.
    /// </summary>
    static FileStream Hold(string lockPath)
    {
        if (!File.Exists(lockPath))
        {
            try
            {
                return new(lockPath, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath))
            {
                // Another game made it first; the lock below tells whether that one still runs.
            }
        }

        var held = new FileStream(lockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        if (!DiskFiles.IsLink(lockPath)) return held;
        held.Dispose();
        throw new IOException($"{LockName} became a link while it was opened.");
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
