/*
 * Checks which log entries ErrorLogger writes to the file of the day, which it shows as toasts,
 * and how it behaves when either fails. Each test gets its own temporary data folder and a TestApp
 * whose clock is set to a fixed time, so file names and time stamps can be compared exactly.
 * Dispose ends the app before it deletes the folder.
 */
using Halvix.Utils;

namespace Mishap.Tests;

public sealed class ErrorLoggerTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    readonly TestApp _app;

    public ErrorLoggerTests()
    {
        _app = new TestApp(dataFolder: _folder.FullName);
        _app.Headless.Clock.Date = new(2024, 1, 31, 14, 5, 9, TimeSpan.Zero);
    }

    string Today => $"{_folder.FullName}/log_20240131.txt";

    /// <summary>
    /// Sends entries of all levels to the file and none to a toast: the first flag governs the
    /// file, the second the toast.
    /// </summary>
    static ErrorLogger.LogSetting Everything => new([.. Enum.GetValues<LogLevel>()], DebugModeFlag.Always, DebugModeFlag.NotSet);

    public void Dispose()
    {
        _app.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Errors_alone_go_to_the_file_of_their_day_and_only_once()
    {
        // The second call must not register the logger again, or Broken would appear twice in the
        // file. The default setting passes over Info and Warning, and moving the clock a day on
        // starts log_20240201.txt.
        ErrorLogger.Initialize();
        ErrorLogger.Initialize();
        Log.Info("Plain");
        Log.Warning("Careful");
        Log.Error("Broken");
        _app.Headless.Clock.Date += TimeSpan.FromDays(1);
        Guard.Run(() => throw new TimeoutException("Late"));

        Assert.Equal(["2024-01-31 14:05:09Z: Broken", "Log type: Error.", "Stack trace:", "", ""], File.ReadAllLines(Today));
        Assert.Contains("Late\nLog type: Exception.\nStack trace:\n   at ", File.ReadAllText($"{_folder.FullName}/log_20240201.txt"));
        Assert.Contains("Message logged to " + Today, _app.Messages);
    }

    [Fact]
    public void It_does_not_feed_on_its_own_line()
    {
        // With all levels on, the logger's own "Message logged to" line would qualify too and be
        // logged without end. Text passed to LogToTextFile is written bare, without time or level.
        ErrorLogger.Initialize(Everything);
        Log.Info("Plain");
        ErrorLogger.LogToTextFile("By hand");
        Assert.Equal(["2024-01-31 14:05:09Z: Plain", "Log type: Log.", "Stack trace:", "", "", "By hand"], File.ReadAllLines(Today));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_for_each_error()
    {
        // A directory in the file's place makes the write fail. That failure is logged as an
        // exception, a level that is also listed here, so the five frames would reveal a loop. A
        // direct call throws to its caller instead.
        Directory.CreateDirectory(Today);
        ErrorLogger.Initialize(Everything);
        Log.Error("Broken");
        _app.Step(5);
        Assert.Equal([LogLevel.Error, LogLevel.Exception], _app.Entries.Select(entry => entry.Level));
        Assert.Throws<UnauthorizedAccessException>(() => ErrorLogger.LogToTextFile("By hand"));
    }

    [Fact]
    public void A_link_in_place_of_the_file_is_replaced_and_what_it_leads_to_is_untouched()
    {
        string outside = _folder.FullName + "-outside";
        File.WriteAllText(outside, "untouched");
        File.CreateSymbolicLink(Today, outside);
        try
        {
            ErrorLogger.LogToTextFile("By hand");
            Assert.Equal(("untouched", "By hand\n"), (File.ReadAllText(outside), File.ReadAllText(Today)));
            Assert.Contains("log_20240131.txt was a link, and is replaced by a file of its own.", _app.Messages);
        }
        finally
        {
            // The target lies beside the data folder, not in it, so Dispose would leave it behind.
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_missing_toast_is_not_itself_toasted()
    {
        // Only the toast is on here. Without a message prefab a notice is logged instead, and
        // exactly two messages after five frames show that the notice raised no toast of its own.
        ErrorLogger.Initialize(new([LogLevel.Error], DebugModeFlag.NotSet, DebugModeFlag.Always));
        Log.Error("Broken");
        _app.Step(5);
        Assert.Equal(["Broken", "[No message prefab found] Broken"], _app.Messages);
        Assert.False(File.Exists(Today));
    }
}
