using System.Text;

namespace Mishap.Desktop.Hosting;

/// <summary>
/// Writes a launch's log to a file until that reaches its cap, and the errors to the terminal as well. Any thread.
/// Neither can fail the game: the file comes first, and a terminal that takes nothing only misses the line.
/// </summary>
sealed class PlayerLog(Stream file, TextWriter terminal, int capBytes = PlayerLog.DefaultCapBytes) : IDisposable
{
    public const string FileName = "player.log";

    const int DefaultCapBytes = 2 << 20;

    readonly Lock _lock = new();
    readonly BestEffortWriter _terminal = new(terminal);
    long _written;
    bool _stopped;

    static ReadOnlySpan<byte> FullNotice => "The log is full; the rest is dropped.\n"u8;

    /// <summary>
    /// Replaces the last launch's log, or whatever has its name: opening a pipe in its place would wait for a reader, and
    /// a link would lead elsewhere. Unbuffered, so that a crash loses nothing.
    /// </summary>
    public static PlayerLog Create(string folder) => Create(folder, Console.Error);

    /// <inheritdoc cref="Create(string)"/>
    internal static PlayerLog Create(string folder, TextWriter terminal)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            bool wasLink = DiskFiles.IsLink(path);

            // Which the system would only call a denied access.
            if (!wasLink && Directory.Exists(path)) throw new UnauthorizedAccessException("It is a folder.");
            File.Delete(path);

            // O_EXCL, so that a link that takes the name meanwhile is refused rather than followed.
            var log = new PlayerLog(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 0), terminal);
            if (wasLink) log.Write(new(LogLevel.Warning, $"{FileName} was a link, and is replaced by a file of its own."));
            return log;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            new BestEffortWriter(terminal).WriteLine($"Playing without {FileName}: {exception.Message}");
            return new(Stream.Null, terminal);
        }
    }

    public void Write(LogEntry entry)
    {
        string text = entry.StackTrace.Length > 0 ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message;
        lock (_lock)
        {
            if (!_stopped) Append(Encoding.UTF8.GetBytes($"{DateTime.UtcNow:HH:mm:ss.fff} {entry.Level}: {text}\n"));
            if (entry.Level >= LogLevel.Error) _terminal.WriteLine(text);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _stopped = true;
            file.Dispose();
        }
    }

    void Append(ReadOnlySpan<byte> line)
    {
        _written += line.Length;
        _stopped = _written + FullNotice.Length > capBytes;
        try
        {
            file.Write(_stopped ? FullNotice : line);
        }
        catch (IOException exception)
        {
            _stopped = true;
            _terminal.WriteLine($"{FileName} ends here: {exception.Message}");
        }
    }
}
