using System.ComponentModel;
using System.Diagnostics;

namespace Mishap.Playtest;

/// <summary>Lets the verbs that draw run on a Linux machine without a display.</summary>
static class VirtualDisplay
{
    const int NoDisplay = 2;

    /// <summary>Runs the verb if there is a display, and otherwise this whole command again under a virtual one.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(Func<int> verb)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) return verb();

        // The first argument is this assembly, which only the shared host needs to be told.
        string program = Environment.ProcessPath!;
        var arguments = Environment.GetCommandLineArgs().Skip(Path.GetFileName(program) == "dotnet" ? 0 : 1);
        try
        {
            using var again = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1024x24", program, .. arguments]);
            again.WaitForExit();
            return again.ExitCode;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("Drawing needs a display, or xvfb-run (in Debian's package xvfb) to make one.");
            return NoDisplay;
        }
    }
}
