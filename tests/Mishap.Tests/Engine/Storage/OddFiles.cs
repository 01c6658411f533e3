using System.Diagnostics;

namespace Mishap.Tests;

/// <summary>What a hostile user or a damaged disk puts in place of a file that the game reads.</summary>
static class OddFiles
{
    public const string Pipe = "a pipe", Endless = "a link to an endless device", Folder = "a folder", Empty = "an empty file",
        Dangling = "a link to nothing";

    /// <summary>Long enough for any reading to give up at once, if it ever starts.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="kind">One of the constants, or "huge N" for a file of N bytes, which takes no room on the disk.</param>
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case Endless: File.CreateSymbolicLink(path, "/dev/zero"); break;
            case Folder: Directory.CreateDirectory(path); break;
            case Empty: File.WriteAllBytes(path, []); break;
            case Dangling: File.CreateSymbolicLink(path, path + ".gone"); break;
            default:
                using (var file = File.Create(path)) file.SetLength(long.Parse(kind["huge ".Length..]));
                break;
        }
    }

    /// <summary>Runs a launch on a thread of its own, so that one that waits on a pipe fails and does not hang the tests.</summary>
    public static T WithoutWaiting<T>(Func<T> launch)
    {
        var running = Task.Factory.StartNew(launch, TaskCreationOptions.LongRunning);
        return running.Wait(Patience) ? running.Result : throw new TimeoutException("The launch waits for what is in place of a file.");
    }
}
