/*
 * Checks the desktop host where it meets the system: opening web addresses, the log, the data
 * folder with its lock, and fitting the screen into the window. Most tests work on real files in a
 * temporary folder that a finally block deletes, and make failures with links, overlong paths and
 * /dev/full. They rely on Linux paths and limits. Logs and claimed folders are disposed before
 * their files are read where the end result matters, as disposing ends the writing and frees the
 * lock.
 */
using System.Globalization;
using System.Text;
using Mishap.Desktop.Hosting;
using Mishap.Desktop.Platform;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData("https://example.com/rate?id=1&x=$(reboot)", "https://example.com/rate?id=1&x=$(reboot)")]
    [InlineData("HTTP://example.com/a b\" --evil", "http://example.com/a%20b%22%20--evil")]
    [InlineData("market://details?id=1", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_open_and_as_one_argument_without_a_shell(string address, string? argument)
    {
        // A refused address gives no command, so the null-conditional access below yields the null
        // that the refused cases expect. For the others the last argument must be the whole
        // address, with the space and the quote escaped so that it cannot split in two.
        var command = DesktopDevice.BrowserCommand(address);
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.False(command is { UseShellExecute: true });
    }

    [Fact]
    public void The_log_stops_at_its_cap_and_the_terminal_gets_errors_only()
    {
        var (file, terminal) = (new MemoryStream(), new StringWriter());
        // A hundred lines of at least 10 bytes come to more than 1000, so the cap of 500 is
        // reached well before the error is written. The error must still get to the terminal,
        // which takes none of the warnings.
        using var log = new PlayerLog(file, terminal, capBytes: 500);
        for (int i = 0; i < 100; i++) log.Write(new(LogLevel.Warning, $"chatter {i}"));
        log.Write(new(LogLevel.Error, "trouble"));

        // The upper bound includes the closing notice, so the log has to keep room for it under
        // the cap. The lower bound shows that it does not give up early.
        Assert.InRange(file.Length, 400, 500);
        Assert.Matches("(?s)chatter 0\n.*The log is full", Encoding.UTF8.GetString(file.ToArray()));
        Assert.Equal("trouble", terminal.ToString().Trim());
    }

    [Fact]
    public void A_terminal_that_takes_nothing_misses_the_errors_and_the_file_keeps_them()
    {
        var file = new MemoryStream();
        // Each write to /dev/full fails for lack of space. FullDevice has no file buffer and
        // flushes at once, so the failure comes up inside log.Write and not later, when the writer
        // is disposed.
        using (var log = new PlayerLog(file, FullDevice()))
        {
            log.Write(new(LogLevel.Error, "Could not read services.json"));
            log.Write(new(LogLevel.Info, "First frame"));
            log.Write(new(LogLevel.Exception, "IOException: the disk", "  at Save()"));
        }

        // ToArray still works on a MemoryStream that has been closed, so the text can be read
        // after the log is disposed.
        Assert.Matches(@"(?s)Error: Could not read services.json\n.*Info: First frame\n.*Exception: IOException: the disk\n  at Save\(\)\n$",
            Encoding.UTF8.GetString(file.ToArray()));
    }

    [Fact]
    public void On_a_disk_full_to_the_log_and_the_terminal_the_win_is_played_on_and_saved_once_there_is_room()
    {
        var files = new FailingFiles();
        using var player = Player.AtStage("1-1", new Setup { Store = new FilePreferenceStore("", files) });
        // Here the log's own file is /dev/full too, so neither place can take the message about
        // the failed save, and the game must carry on all the same.
        using var log = new PlayerLog(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 0), FullDevice());
        player.App.Enter();
        Log.Written += log.Write;

        // The disk fills up before the win, so the save of the win is the one that fails. The
        // error is looked for in player.Errors, as the log has nowhere to put it.
        files.IsFull = true;
        player.Solve().WaitForScreen("Win");
        Assert.Contains(player.Errors, error => error.StartsWith("Could not save the preferences: No space left", StringComparison.Ordinal));

        files.IsFull = false;
        // The crash comes after there is room again. Stage 1-2 and 100 gems afterwards show that
        // the win was held in memory through the failure and then written.
        Assert.Equal(("1-2", 100), (player.GoOn().Crash().ReachPlay().StageKey, player.Gems));
    }

    [Theory]
    [InlineData("file", "cannot write to the data folder '{0}/file': it is a file, not a folder;")]
    [InlineData("file/", "cannot write to the data folder '{0}/file/': it is a file, not a folder;")]
    [InlineData("file/below", "cannot write to the data folder '{0}/file/below': '{0}/file' is a file, not a folder;")]
    [InlineData("bad\uFFFDname", "the name of the data folder '{0}/bad\uFFFDname' holds bytes that are not UTF-8")]
    [InlineData("c256", "cannot write to the data folder '{0}/c256': its path, or a name in it, is too long;")]
    [InlineData("nowhere", "cannot write to the data folder '{0}/nowhere': it is a link that leads to no folder;")]
    [InlineData("loop/below", "cannot write to the data folder '{0}/loop/below': '{0}/loop' is a link that leads to no folder;")]
    [InlineData("to-file", "cannot write to the data folder '{0}/to-file': it is a link that leads to no folder;")]
    public void A_data_folder_that_cannot_be_had_as_named_is_refused_with_what_the_option_takes(string name, string said)
    {
        string root = Directory.CreateTempSubdirectory("mishap-").FullName;
        File.WriteAllText(Path.Combine(root, "file"), "");
        string[] links = ["loop", "nowhere", "to-file"];
        // Pairs each link with its target: loop points to itself, nowhere to a name that does not
        // exist, and to-file to the plain file.
        foreach (var (link, target) in links.Zip(["loop", "gone", "file"]))
        {
            File.CreateSymbolicLink(Path.Combine(root, link), Path.Combine(root, target));
        }

        try
        {
            // A name of 256 c's is one beyond the longest that a folder may have.
            string named = name == "c256" ? new('c', 256) : name;
            Assert.Null(DataFolder.Claim(Path.Combine(root, named), out string refusal));
            // The expected text has {0} for the root folder, and c256 stands in it for the long
            // name, which is put in after formatting. Other cases do not contain c256 and pass
            // through unchanged.
            Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, said, root).Replace("c256", named), refusal);
            Assert.EndsWith("--data-dir takes DIR, a folder for the saves and logs.", refusal);
            // A refusal must leave nothing behind: no half-made folder, and no target created
            // through a dangling link. The links are listed in sorted order because the entries
            // found are sorted before comparing.
            Assert.Equal(["file", .. links], Directory.GetFileSystemEntries(root).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_data_folder_is_had_only_where_its_path_leaves_room_for_every_file_that_the_game_keeps_there()
    {
        // Of a path on Linux, with the zero that ends it.
        const int PathLimit = 4096;
        string root = Directory.CreateTempSubdirectory("mishap-").FullName;
        try
        {
            List<int> claimed = [];
            // Small rooms may be refused and larger ones granted. The test does not fix where the
            // change comes, but holds that a granted folder really works.
            for (int room = 1; room <= 40; room++)
            {
                // Room for a name of that many characters after the slash, before the zero.
                string data = Folder(root, PathLimit - 2 - room);
                // On a refusal this is null, which a using declaration accepts, so the continue
                // below needs no special care.
                using var folder = DataFolder.Claim(data, out string refusal);
                if (folder is null)
                {
                    Assert.StartsWith($"cannot write to the data folder '{data}': its path leaves no room for the names", refusal);
                    continue;
                }

                // Both copies of the save are set aside, and two saves make the file and its backup.
                claimed.Add(room);
                // Damage in both copies makes Load set both aside, which needs the longest name
                // checked here: the save's name plus the 14 characters of .bak.damaged-1. A folder
                // granted with too little room for it would fail below.
                File.WriteAllText(Path.Combine(data, FilePreferenceStore.FileName), "{damaged");
                File.WriteAllText(Path.Combine(data, FilePreferenceStore.FileName + ".bak"), "{damaged");
                var store = new FilePreferenceStore(data, new DiskFiles());
                store.Load();
                store.Save(new Dictionary<string, object> { ["OPEN_COUNT"] = 1.0 });
                store.Save(new Dictionary<string, object> { ["OPEN_COUNT"] = 2.0 });
                Assert.Equal(2.0, store.Load()["OPEN_COUNT"]);
                Assert.True(File.Exists(Path.Combine(data, FilePreferenceStore.FileName + ".bak.damaged-1")));
            }

            // Without this, a Claim that refused every path would pass the loop. With room 40 the
            // folder's path has 4054 characters, and the slash, a name of 40 and the zero bring it
            // to 4096.
            Assert.Contains(40, claimed);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }

        // A path of that length, in folders whose names are no longer than a name may be.
        static string Folder(string root, int length)
        {
            // Each turn adds 201 characters, a slash and a name of 200, until at most 250 are
            // missing.
            string at = root;
            while (length - at.Length > 250) at = Directory.CreateDirectory(Path.Combine(at, new string('f', 200))).FullName;
            // The last name takes what is missing less its slash, so it has 49 to 249 characters.
            // This folder is not created here; that is left to Claim.
            return Path.Combine(at, new string('d', length - at.Length - 1));
        }
    }

    [Fact]
    public void A_folder_in_place_of_the_log_is_named_as_one_and_left_as_it_is()
    {
        // The folder inside the one called player.log makes it non-empty, so its survival shows
        // that nothing was cleared away to make place for the log.
        string data = Directory.CreateTempSubdirectory("mishap-").FullName, kept = Path.Combine(data, PlayerLog.FileName, "kept");
        Directory.CreateDirectory(kept);
        try
        {
            var terminal = new StringWriter();
            // Create still returns a log that works: it says on the terminal why there is no file,
            // then passes the error on as usual.
            using (var log = PlayerLog.Create(data, terminal)) log.Write(new(LogLevel.Error, "trouble"));
            Assert.Equal(
                ["Playing without player.log: It is a folder.", "trouble"],
                terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.True(Directory.Exists(kept));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>A terminal that takes nothing, as standard error on a full disk does.</summary>
    static StreamWriter FullDevice() => new(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };

    [Theory]
    [InlineData("a file")]
    [InlineData("nothing")]
    [InlineData("a folder")]
    public void Links_in_place_of_the_lock_the_log_and_the_probe_lead_nowhere_and_the_lock_still_holds(string target)
    {
        string root = Directory.CreateTempSubdirectory("mishap-").FullName, data = Path.Combine(root, "data");
        try
        {
            Directory.CreateDirectory(data);
            // The order matters twice below: the probe has to stay last, where SkipLast leaves it
            // out, and the names have to be in sorted order, as they are compared with a sorted
            // listing.
            string[] names = ["lock", PlayerLog.FileName, DataFolder.ProbeName];
            foreach (string name in names)
            {
                string outside = Path.Combine(root, $"outside-{name}");
                if (target == "a file") File.WriteAllText(outside, "untouched");
                if (target == "a folder") Directory.CreateDirectory(outside);
                // With the target "nothing" the link dangles. Opening a file for writing through
                // such a link would create the file outside the data folder, which the listing at
                // the end would show.
                File.CreateSymbolicLink(Path.Combine(data, name), outside);
            }

            using (var folder = DataFolder.Claim(data, out string refusal))
            {
                Assert.Equal("", refusal);
                // Claim reports the replaced lock as a repair, not as a refusal, so refusal is
                // empty though something was wrong.
                Assert.Equal("lock was a link, and is replaced by a file of its own.", folder?.Repair);
                // The second claim is made while the first is still held. It must fail even though
                // the lock began as a link, or two games could write the same save.
                Assert.Null(DataFolder.Claim(data, out refusal));
                Assert.Contains("another game is already running", refusal);
                using var log = PlayerLog.Create(data);
            }

            Assert.All(names.SkipLast(1), name => Assert.False(DiskFiles.IsLink(Path.Combine(data, name))));
            // The log can be read here because it was disposed at the end of the block above. The
            // warning shows that replacing the link is told to whoever reads the file.
            Assert.Contains("Warning: player.log was a link, and is replaced", File.ReadAllText(Path.Combine(data, PlayerLog.FileName)));
            // Where the links led nowhere, nothing may have come into being outside. In the other
            // cases the three targets must still be there.
            string[] outsiders = target == "nothing" ? [] : [.. names.Select(name => $"outside-{name}")];
            Assert.Equal(["data", .. outsiders], Directory.GetFileSystemEntries(root).Select(Path.GetFileName).Order());
            if (target == "a file") Assert.All(outsiders, name => Assert.Equal("untouched", File.ReadAllText(Path.Combine(root, name))));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The screen is 1080 by 1920 and is centred at the largest scale that fits. A window of 1000
    /// by 480 gives a scale of 480 / 1920 = 0.25 and a picture 270 wide, so each side bar is (1000
    /// - 270) / 2 = 365 and x = 365 maps to 0. In a window of 270 by 1000 the bars are above and
    /// below, 260 each.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 1080, 1920)]
    [InlineData(1000, 480, 365, 240, 0, 960)]
    [InlineData(270, 1000, 135, 260, 540, 0)]
    public void The_screen_keeps_its_size_whatever_the_shape_of_the_window(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(width, height).ToScreen(new(x, y)));
}
