/*
 * Plays a round through Player on temporary folders, then looks at the disk and restarts the game
 * to see what was kept. A test gets its own _root with two siblings: Folder, where the store
 * saves, and Outside, whose file shows whether anything was written through a link. Solve and GoOn
 * earn the win, Dispose makes the last save, and a second Launch reads it back, with 100 gems as
 * the sign that the win was kept.
 */
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>The game played on a real folder, where links and folders take the saves' names, or the folder itself goes.</summary>
public sealed class SaveFolderTests : IDisposable
{
    const string Main = FilePreferenceStore.FileName;
    /// <summary>
    /// The count of 41 differs from the 1 of a first launch, so a game that read this file through
    /// a link would give itself away.
    /// </summary>
    const string OutsideSave = """{"OPEN_COUNT":41,"HasAcceptedPolicy":1}""";

    readonly string _root = Directory.CreateTempSubdirectory("mishap-").FullName;

    public SaveFolderTests()
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "save"), OutsideSave);
        File.WriteAllText(Path.Combine(Folder, "events.jsonl"), "{}\n");
    }

    string Folder => Path.Combine(_root, "data");
    string Outside => Path.Combine(_root, "outside");

    /// <summary>
    /// The renamed folder and the links also lie under _root, so one delete clears everything.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A null target means a folder, and the others are taken relative to Outside.
    /// "../data/events.jsonl" leads back to the game's own log, and "missing" names nothing, so a
    /// write through that link would create it.
    /// </summary>
    [Theory]
    [InlineData(Main, "save", false)]
    [InlineData(Main, "../data/events.jsonl", false)]
    [InlineData(Main + ".bak", "save", false)]
    [InlineData(Main + ".bak", "", false)]
    [InlineData(Main + ".tmp", "missing", false)]
    [InlineData(Main + ".tmp", null, true)]
    [InlineData(Main, null, true)]
    [InlineData(Main + ".bak", "save", true)]
    [InlineData(Main + ".tmp", "missing", true)]
    public void A_link_or_a_folder_in_place_of_a_save_file_is_set_aside_in_one_line_and_the_win_is_kept(
        string name, string? linkTarget, bool duringPlay)
    {
        string path = Path.Combine(Folder, name);
        void Obstruct()
        {
            // During play the name may already be taken by a real save; deleting a file that is
            // not there does nothing.
            File.Delete(path);
            if (linkTarget is null) Directory.CreateDirectory(path);
            else File.CreateSymbolicLink(path, Path.Combine(Outside, linkTarget));
        }

        if (!duringPlay) Obstruct();
        using (var player = Launch())
        {
            if (duringPlay) Obstruct();
            player.Solve().GoOn();
            // Disposing here makes the last save happen before its outcome is read; the using then
            // disposes a second time.
            player.Dispose();
            Assert.Null(player.App.LastSaveFailure);
            string kind = linkTarget is null ? "a folder" : "a link";
            Assert.StartsWith($"{name} is {kind}, where the saves need a file", Assert.Single(player.Errors));
        }

        // The link itself was moved aside, not a copy of what it points to.
        Assert.Equal(linkTarget is not null, DiskFiles.IsLink(path + ".damaged-1"));
        Assert.True(Directory.Exists(path + ".damaged-1") || DiskFiles.IsLink(path + ".damaged-1"));
        Assert.False(DiskFiles.IsLink(Path.Combine(Folder, Main)));
        Assert.Contains("\"OPEN_COUNT\":1,", File.ReadAllText(Path.Combine(Folder, Main)));
        Assert.Equal(OutsideSave, File.ReadAllText(Path.Combine(Outside, "save")));
        Assert.Equal("{}\n", File.ReadAllText(Path.Combine(Folder, "events.jsonl")));
        Assert.Equal(["save"], Directory.GetFileSystemEntries(Outside).Select(Path.GetFileName));

        using var restarted = Launch();
        Assert.Equal(100, restarted.Gems);
        Assert.Empty(restarted.Errors);
    }

    [Theory]
    [InlineData("deleted", false, true)]
    [InlineData("renamed", false, true)]
    [InlineData("a file in its place", false, false)]
    [InlineData("a file in its place", true, true)]
    public void A_folder_that_goes_during_play_is_made_again_and_a_last_save_that_fails_is_told(
        string loss, bool mendedBeforeQuitting, bool kept)
    {
        using (var player = Launch())
        {
            switch (loss)
            {
                case "deleted": Directory.Delete(Folder, recursive: true); break;
                case "renamed": Directory.Move(Folder, Folder + "-renamed"); break;
                default:
                    Directory.Delete(Folder, recursive: true);
                    // A file with the folder's name keeps the folder from being made again until
                    // it is deleted.
                    File.WriteAllText(Folder, "");
                    break;
            }

            player.Solve().GoOn();
            if (mendedBeforeQuitting) File.Delete(Folder);
            // Counting the entries here leaves out failures told during play, which may occur even
            // when the last save succeeds.
            int played = player.LogEntries.Count;
            player.Dispose();
            Assert.Equal(kept, player.App.LastSaveFailure is null);

            // The host tells of a failure as it ends, so the log does not repeat it there.
            var quitting = player.LogEntries.Skip(played)
                .Where(entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal));
            Assert.Equal(kept ? [] : [LogLevel.Warning], quitting.Select(entry => entry.Level));
        }

        // Here a file still stands in the folder's place, so there is no save to restart from.
        if (!kept) return;
        using var restarted = Launch();
        Assert.Equal(100, restarted.Gems);
    }

    [Fact]
    public void The_folder_itself_may_be_a_link()
    {
        string linked = Path.Combine(_root, "linked");
        Directory.CreateSymbolicLink(linked, Folder);
        using (var player = Launch(linked))
        {
            player.Solve().GoOn().Dispose();
            Assert.Empty(player.Errors);
        }

        // Reading by the real path shows that the save went through the link into the folder,
        // although a link in place of a save file is refused.
        Assert.Contains("money", File.ReadAllText(Path.Combine(Folder, Main)));
        using var restarted = Launch(linked);
        Assert.Equal(100, restarted.Gems);
    }

    Player Launch(string? folder = null) =>
        Player.Launch(new() { Store = new FilePreferenceStore(folder ?? Folder, new DiskFiles()) }).GetBackToPlay();
}
