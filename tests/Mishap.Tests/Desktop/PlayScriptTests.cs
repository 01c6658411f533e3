using System.Diagnostics;
using System.Runtime.Versioning;

namespace Mishap.Tests;

/// <summary>
/// ./play.sh in a small copy of the tree, with a dotnet that notes what it is asked and makes an empty game. It must build
/// whenever the game could differ from what it was built from, and only then.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PlayScriptTests : IDisposable
{
    const string Game = "artifacts/bin/Mishap.Desktop/release/Mishap.dll";

    /// <summary>
    /// A build is noted before it can fail, so a failed attempt shows in the notes too. $2 is the
    /// project folder, two levels below the root, hence the ../.. before artifacts. For any other
    /// call, shift drops the first argument, and the rest is noted as what the game was given. The
    /// compiler error goes to standard output.
    /// </summary>
    const string FakeDotnet = """
        #!/bin/sh
        if [ "$1" = build ]; then
            echo build >>"$NOTES"
            [ -z "$FAIL" ] || { echo "Program.cs(1,1): error CS1002"; exit 1; }
            mkdir -p "$2/../../artifacts/bin/Mishap.Desktop/release" && touch "$2/../../artifacts/bin/Mishap.Desktop/release/Mishap.dll"
        else
            shift
            echo "play $*" >>"$NOTES"
        fi
        """;

    readonly string _root = Directory.CreateTempSubdirectory("mishap-play-").FullName;
    readonly string _tools;

    public PlayScriptTests()
    {
        string tree = FindTree();
        // The script under test is the one in the source tree, copied afresh, so an edit to it is
        // tested without any further step.
        foreach (string file in new[] { "play.sh", "scripts/packages.sh" }) Copy(Path.Combine(tree, file), file);
        Write("src/Mishap.Desktop/Program.cs", "return 0;");
        Write("src/Mishap.Content/Art/Doll.svg", "<svg/>");
        Write("Directory.Packages.props", "<Project/>");

        _tools = Path.Combine(_root, "tools");
        Write("tools/dotnet", FakeDotnet);
        // Answers that a package is installed whichever one is asked for, so the result does not
        // depend on the machine.
        Write("tools/dpkg-query", "#!/bin/sh\necho 'install ok installed'");
        // Files written from here are not executable, and the search through PATH would pass over
        // them.
        foreach (string tool in Directory.GetFiles(_tools)) File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    public static TheoryData<string> Changes => ["an edit", "the same size and time of change", "a new file", "a file gone", "a rename",
        "the package versions", "the game gone"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_fresh_tree_and_every_change_are_built_and_nothing_changed_starts_at_once(string change)
    {
        // A whole second, which the times of a copy or an unpacked archive often are, and which can be set again exactly.
        var old = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string program = Path.Combine(_root, "src/Mishap.Desktop/Program.cs");
        File.SetLastWriteTimeUtc(program, old);
        Assert.Equal(["build", "play --size 9x16"], Play().Notes);
        // With nothing changed since the first run, the game must start without a build.
        Assert.Equal(["play --size 9x16"], Play().Notes);

        switch (change)
        {
            case "an edit": File.AppendAllText(program, "\n// more"); break;
            // The new text is as long as the old, 9 characters, and the time is set back, so the
            // contents alone tell the two apart. A check by size and time would miss it.
            case "the same size and time of change":
                File.WriteAllText(program, "return 1;");
                File.SetLastWriteTimeUtc(program, old);
                break;
            case "a new file": Write("src/Mishap.Content/Art/Hat.svg", "<svg/>"); break;
            case "a file gone": File.Delete(Path.Combine(_root, "src/Mishap.Content/Art/Doll.svg")); break;
            // Contents, size and time stay the same here, so the names of the files have to count
            // as well.
            case "a rename": File.Move(program, Path.Combine(_root, "src/Mishap.Desktop/Main.cs")); break;
            case "the package versions": File.AppendAllText(Path.Combine(_root, "Directory.Packages.props"), "\n"); break;
            case "the game gone": File.Delete(Path.Combine(_root, Game)); break;
        }

        // One build must be enough to settle each change: the run after it plays at once again.
        Assert.Equal(["build", "play --size 9x16"], Play().Notes);
        Assert.Equal(["play --size 9x16"], Play().Notes);
    }

    [Fact]
    public void A_failed_build_starts_no_game_and_is_tried_again()
    {
        // Builds a game first, so that an older one lies ready when the next build fails. The
        // notes below show that it is not started in its place.
        Play();
        File.AppendAllText(Path.Combine(_root, "src/Mishap.Desktop/Program.cs"), "\n!");

        var failed = Play(failing: true);
        Assert.Equal(1, failed.Code);
        Assert.Equal(["build"], failed.Notes);
        Assert.Contains("error CS1002", failed.Errors);
        // Nothing was edited since the failure, so this build happens only if the script did not
        // record the failed state as built.
        Assert.Equal(["build", "play --size 9x16"], Play().Notes);
    }

    (int Code, List<string> Notes, string Errors) Play(bool failing = false)
    {
        string notes = Path.Combine(_root, "notes");
        // Clears the notes of the run before, so that the list returned is of this run alone.
        // Deleting a file that is not there does nothing.
        File.Delete(notes);
        var start = new ProcessStartInfo("bash", [Path.Combine(_root, "play.sh"), "--size", "9x16"]) { RedirectStandardError = true };
        start.Environment["PATH"] = $"{_tools}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["NOTES"] = notes;
        start.Environment["FAIL"] = failing ? "1" : "";
        using var play = Process.Start(start)!;
        // Read to the end before waiting: a script that filled the pipe would otherwise block
        // while this side waited for it to exit.
        string errors = play.StandardError.ReadToEnd();
        play.WaitForExit();
        return (play.ExitCode, File.Exists(notes) ? [.. File.ReadAllLines(notes)] : [], errors);
    }

    void Write(string name, string text)
    {
        string path = Path.Combine(_root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    void Copy(string from, string name)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_root, name))!);
        File.Copy(from, Path.Combine(_root, name));
    }

    static string FindTree()
    {
        // Climbs from the folder of the test binaries until one holds play.sh, so the depth of the
        // build output does not matter.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "play.sh"))) return folder.FullName;
        }

        throw new InvalidOperationException("The tests run outside the source tree.");
    }
}
